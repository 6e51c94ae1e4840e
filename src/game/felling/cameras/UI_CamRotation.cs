namespace Heartwood.Game;

/// <summary>Buttons that turn the orbiting camera while they are held, and a slider for its height.</summary>
public sealed class UI_CamRotation : Component
{
    public static UI_CamRotation? lastCamControlls => Singleton<UI_CamRotation>.Current;

    public required RectNode RightArea { get; init; }
    public required RectNode LeftArea { get; init; }
    public required RectNode UpArea { get; init; }
    public required RectNode DownArea { get; init; }
    public required Slider CamSlider { get; init; }

    /// <summary>Degrees a second, around and upward.</summary>
    public required Vector2 RotationSpeed { get; init; }
    public bool SliderInverted { get; init; }

    /// <summary>The longest that the controls wait for a finger tutorial to go. It counts down to nothing.</summary>
    public float StartDelay { get; set; } = 2;

    public bool RotatingR { get; private set; }
    public bool RotatingL { get; private set; }
    public bool ControllsActive { get; private set; }

    [Dormant(
        "Whether the camera slider may be used (not while a finger tutorial runs), for a hint that would point at it."
    )]
    public bool isControllsActive => ControllsActive && LevelManager.LastTutorial is null;

    public void SliderChanged() => CamSystem.LastCamController?.SetVerticalAngVal(Oriented(CamSlider.Value));

    protected override void OnStart()
    {
        Singleton<UI_CamRotation>.Current = this;
        CamSlider.OnValueChanged = _ => SliderChanged();
    }

    protected override void OnUpdate()
    {
        if (StartDelay > 0 && ((StartDelay -= Time.Delta) <= 0 || LevelManager.LastTutorial is null))
            ControllsActive = RightArea.Active = LeftArea.Active = true;
        if (CamSystem.LastCamController is not { } rig)
            return;

        if (!Input.IsHeldAnywhere())
        {
            RotatingR = RotatingL = false;
            return;
        }

        (RotatingR, RotatingL) = (IsHeld(RightArea), IsHeld(LeftArea));
        rig.RotateHorizontal(Axis(RotatingR, RotatingL) * RotationSpeed.X * Time.Delta);
        rig.RotateVertical(Axis(IsHeld(UpArea), IsHeld(DownArea)) * RotationSpeed.Y * Time.Delta);
        CamSlider.SetValueWithoutNotify(Oriented(rig.GetVerticalVal()));
    }

    /// <summary>
    /// Whether an area is pressed, and the pointer within what it covers on the screen. Measured from its anchor alone,
    /// as for an area at the bottom left, an arrow anchored at the bottom right would cover nothing that can be pressed.
    /// </summary>
    static bool IsHeld(RectNode area) => Ui.Held == area && area.ScreenBounds.Contains(Input.Pointer);

    static int Axis(bool forward, bool back) =>
        forward ? 1
        : back ? -1
        : 0;

    float Oriented(float share) => SliderInverted ? 1 - share : share;
}
