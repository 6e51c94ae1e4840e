namespace Heartwood.Game;

/// <summary>Log cutting: a saw travels along a log toward -x. Holding the pointer stops it and brings it down through the wood.</summary>
public sealed class LC_LogCutter : Component
{
    /// <summary>A cut nearer than this to a zone is correct.</summary>
    public const float Tolerance = 0.14f;

    const float HintDistance = 0.28f;
    const float OnTheMark = 0.02f;
    const float FarFromTheMark = 0.32f;
    const float DustRate = 45;
    const float RevPerSecond = 10;
    const float RisesFasterBy = 10;
    const float Touching = 1;
    const float Through = 2;

    public const int Intro = 0;
    public const int Play = 1;

    static readonly PerLaunch<int> levelState = new();
    static readonly PerLaunch<int> correctCuts = new();

    readonly MachineSound sound = new("logcut");
    LC_CutZone[] ToCutZones = [];

    /// <summary>The saw's way down: 0 raised, then <see cref="Touching"/> and <see cref="Through"/>.</summary>
    float t;

    /// <summary>The seconds travelled.</summary>
    float gmplyTmr;
    int sliceid;
    bool ShouldCut;
    bool finish;

    public static LC_LogCutter? Instance => Singleton<LC_LogCutter>.Found;

    public required Animator CameraRigAnimator { get; init; }
    public required Sliceable MainLog { get; init; }
    public required Node EndCap { get; init; }

    /// <summary>Its up axis points to the piece that comes off.</summary>
    public required Node CutPlane { get; init; }
    public required Node SawRoot { get; init; }
    public required Vector3 SawEulerRised { get; init; }
    public required Vector3 SawEulerBeginCut { get; init; }
    public required Vector3 SawEulerCut { get; init; }
    public required float BeginCutSpeed { get; init; }
    public required float CutSpeed { get; init; }
    public required Node CamLookAtObject { get; init; }
    public required Node GameplayCamStartPos { get; init; }
    public required Node GameplayCamEndPos { get; init; }

    /// <summary>The seconds that the pass takes, apart from its stops.</summary>
    public required float LevelLength { get; init; }
    public required ParticleEffect DustParticles { get; init; }

    public required Label Tally { get; init; }

    /// <summary>How much of the pass is behind. It fills only while the saw travels, so a player who holds on sees it wait.</summary>
    public required Slider Pass { get; init; }

    /// <summary>Says, while a press that has cut is still held, that the pass waits for it to end.</summary>
    public required Label PassCaption { get; init; }
    public required UI_FinalWindow FinalWindow { get; init; }
    public required IReadOnlyList<LC_RewardDistributionElement> StarRewards { get; init; }

    /// <summary><see cref="Intro"/> at first, then <see cref="Play"/>.</summary>
    public static ref int LevelState => ref levelState.Value;
    public static ref int CorrectCuts => ref correctCuts.Value;

    /// <summary>The present press has cut.</summary>
    public bool wasCut { get; private set; }

    protected override void OnStart()
    {
        (LevelState, CorrectCuts) = (Intro, 0);
        ToCutZones = [.. Scene.FindAll<LC_CutZone>()];
        ShowTally();
        sound.SwitchOn();
        Run(Opening());
    }

    protected override void OnUpdate()
    {
        sound.Mix();
        if (LevelState == Intro)
        {
            gmplyTmr += Time.Delta;
            sound.StartToIdleVol = gmplyTmr / 2;
        }
        if (finish)
            return;

        if (Input.WasPressed())
            (ShouldCut, t) = (true, 0);
        if (Input.WasReleased())
            (ShouldCut, wasCut, t) = (false, false, Touching);
        LightZones();
        if (LevelState == Intro)
            return;

        if (ShouldCut)
            Lower();
        else
            Travel();
        Pass.Value = gmplyTmr / LevelLength;
        PassCaption.Text = ShouldCut && wasCut ? "Let go to ride on" : "";
    }

    IEnumerator<Wait> Opening()
    {
        yield return Wait.Seconds(0.5f);
        CameraRigAnimator.SetTrigger("DynamicMode");
        yield return Wait.Seconds(0.1f);
        gmplyTmr = 0;
        yield return Wait.Seconds(0.2f);
        LevelState = Play;
    }

    float DistanceTo(LC_CutZone zone) => Math.Abs(CutPlane.Position.X - zone.Node.Position.X);

    void LightZones()
    {
        if (ToCutZones is [var first, ..] && DistanceTo(first) < HintDistance)
            LC_Tut.LastTutorial?.ShowTut();
        foreach (var zone in ToCutZones)
            zone.SetValue(Maths.Unmix(OnTheMark, FarFromTheMark, DistanceTo(zone)));
    }

    void Lower()
    {
        sound.IdleToCutVol += RevPerSecond * Time.Delta;
        if (t < Touching)
        {
            // The frame that brings the saw onto the log leaves it there; the cut begins with the next.
            DustParticles.Rate = 0;
            t = Math.Min(Through, t + Time.Delta * BeginCutSpeed);
            SawRoot.LocalEuler = Vector3.Mix(SawEulerRised, SawEulerBeginCut, t);
            return;
        }

        DustParticles.Rate = DustRate;
        t = Math.Min(Through, t + Time.Delta * CutSpeed);
        PoseSaw();
        if (t < Through || wasCut)
            return;

        wasCut = true;
        MainLog.Slice(Plane.Through(CutPlane.Position, CutPlane.Up), sliceid, SliceCallback);
        JudgeCut();
    }

    void Travel()
    {
        (sound.IdleToCutVol, DustParticles.Rate) = (0, 0);
        gmplyTmr += Time.Delta;
        CamLookAtObject.Position = Vector3.Mix(
            GameplayCamStartPos.Position,
            GameplayCamEndPos.Position,
            gmplyTmr / LevelLength
        );
        if (gmplyTmr > LevelLength)
            End();

        // The saw goes on rising in the frame that ends the pass.
        t = Maths.Clamp01(t - Time.Delta * BeginCutSpeed * RisesFasterBy);
        PoseSaw();
    }

    void End()
    {
        finish = true;
        var (stars, share) = StarRewards.Judge(CorrectCuts);
        FinalWindow.Tally = StarRewards.Tally("marks sawn", CorrectCuts, ToCutZones.Length);
        FinalWindow.Open(stars, share);
    }

    void PoseSaw() =>
        SawRoot.LocalEuler =
            t < Touching
                ? Vector3.Mix(SawEulerRised, SawEulerBeginCut, t)
                : Vector3.Mix(SawEulerBeginCut, SawEulerCut, t - Touching);

    /// <summary>Hidden zones count too, so a zone cut twice counts twice.</summary>
    void JudgeCut()
    {
        foreach (var zone in ToCutZones)
        {
            var isHit = DistanceTo(zone) < Tolerance;
            if (isHit)
                CorrectCuts++;
            if (isHit || CutPlane.Position.X < zone.Node.Position.X)
                zone.Node.Active = false;
        }
        ShowTally();
    }

    /// <summary>A mark that is cut again counts again, so the count may pass the marks; it then stops posing as a share.</summary>
    void ShowTally() =>
        Tally.Text =
            CorrectCuts <= ToCutZones.Length ? $"{CorrectCuts} / {ToCutZones.Length}" : $"{CorrectCuts} good cuts";

    void SliceCallback(SliceResult result)
    {
        if (result.Positive?.Node is { } piece)
        {
            piece.Add(new Rigidbody { Interpolate = true });
            if (sliceid == 0)
                EndCap.SetParent(piece);
        }
        sliceid++;
    }

    public sealed record LC_RewardDistributionElement(int CorrectForStar, float RewardValue) : IStarReward
    {
        int IStarReward.Needed => CorrectForStar;
    }
}
