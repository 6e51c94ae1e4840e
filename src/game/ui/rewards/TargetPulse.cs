namespace Heartwood.Game;

/// <summary>The swelling and shrinking of something that reward icons land on.</summary>
sealed class TargetPulse(Node target)
{
    const float Swollen = 1.1f;

    int countPulse = 1;
    float directScale = 1;

    public Node Target => target;
    public bool IsDone => countPulse == 0 || !target.IsAlive();

    /// <summary>Another icon has landed: the unfinished pulse swells anew, and one more follows it.</summary>
    public void Prolong() => (countPulse, directScale) = (2, 1);

    public void Step(float growth)
    {
        target.LocalScale += new Vector3(directScale * growth);
        if (target.LocalScale.X >= Swollen)
            directScale = -1;
        else if (target.LocalScale.X < 1)
            (countPulse, directScale) = (countPulse - 1, 1);

        if (countPulse == 0)
            target.Parent?.Get<UI_InfoSlot>()?.Blink();
    }
}
