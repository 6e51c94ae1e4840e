namespace Heartwood.Game;

// Throwing the first thing in the row at a point in or beside the cart.
public sealed partial class SL_LevelManager
{
    const float ReloadSeconds = 1;

    /// <summary>Over one physics step, this gives a mass of 1 the curve's launch speed.</summary>
    const float ForcePerSpeed = 50;

    int index_win_point;

    /// <summary>The flight curve, which hands itself over when the scene starts.</summary>
    public BallisticCurve curve { get; set; } = null!;

    public required StackLogsFingerShower fingerShower { get; init; }

    /// <summary>Good shots fill these in order, and then go to any of them.</summary>
    public required IReadOnlyList<Node> win_points { get; init; }
    public required IReadOnlyList<Node> fail_points { get; init; }
    public int shootCounter { get; private set; }

    public void WinShoot() =>
        ShootAt(index_win_point < win_points.Count ? win_points[index_win_point++] : win_points.GetRandomItem());

    public void FailShoot() => ShootAt(fail_points.GetRandomItem());

    public void SetCurveTarget(Vector3 point)
    {
        curve.ResetAim();
        var (origin, way) = (curve.Node.Position, (point - curve.Node.Position).Flat);
        curve.target.Position = origin + curve.Node.Forward * way.Length();
        curve.Node.LookAt(origin + way);
        curve.UpdateCurve();
    }

    public void Shoot()
    {
        if (holder.GetObject() is not { } piece)
        {
            CheckFinal();
            return;
        }

        GameManager.SetTimeScale(1);
        SoundsManager.CreateSoundOnCamera("stack:shoot");
        shootCounter++;
        if (piece.Get<Rigidbody>() is { } body)
        {
            body.IsKinematic = false;
            body.AddForce(curve.GetVector() * ForcePerSpeed);
        }
        After(Wait.Seconds(ReloadSeconds), () => Reload(piece));

        if (HolderEmpty())
        {
            new_joystick.Node.Active = false;
            CheckFinal();
        }
        else
            fingerShower.Show();
    }

    void ShootAt(Node? point)
    {
        if (point is null)
            return;

        SetCurveTarget(point.Position);
        Shoot();
    }

    void Reload(Node shot)
    {
        new_joystick.UnlockShoot();
        shot.Get<SL_Resource>()?.is_sent = true;
    }
}
