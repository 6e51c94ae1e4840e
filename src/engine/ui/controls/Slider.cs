namespace Heartwood.Engine;

/// <summary>A value chosen by pressing or dragging along the width of the rectangle.</summary>
public sealed class Slider : Control, IPressHandler, IDragHandler, ILayout
{
    float value;

    public float MinValue { get; set; }
    public float MaxValue { get; set; } = 1;
    public bool WholeNumbers { get; set; }

    /// <summary>The bar whose fill amount follows the value.</summary>
    public Image? Fill { get; set; }

    /// <summary>The knob, which the slider anchors along the width of the knob's parent.</summary>
    public RectNode? Handle { get; set; }

    public Action<float>? OnValueChanged { get; set; }

    /// <summary>Always within the range. Setting it to something new notifies.</summary>
    public float Value
    {
        get => Constrain(value);
        set
        {
            var before = Value;
            SetValueWithoutNotify(value);
            if (Value != before)
                OnValueChanged?.Invoke(Value);
        }
    }

    /// <summary>How far along the range the value is, from 0 to 1.</summary>
    public float NormalizedValue => MaxValue > MinValue ? (Value - MinValue) / (MaxValue - MinValue) : 0;

    RectNode Track => Handle?.Parent as RectNode ?? Rect;

    // The value is kept as given, so that an initialiser may name it before the range.
    public void SetValueWithoutNotify(float newValue) => value = newValue;

    /// <summary>The place on the screen at which a press chooses a value.</summary>
    public Vector2 ScreenPointOf(float normalizedValue) =>
        Track.LocalToScreen(Track.Bounds.At(new(normalizedValue, 0.5f)));

    void IPressHandler.OnPointerDown(PointerEvent pointer) => Follow(pointer);

    void IDragHandler.OnDrag(PointerEvent pointer) => Follow(pointer);

    void ILayout.Arrange()
    {
        Fill?.FillAmount = NormalizedValue;
        Handle?.Anchors = Anchors.At(NormalizedValue, 0.5f);
    }

    void Follow(PointerEvent pointer)
    {
        if (!Interactable)
            return;

        var share = (Track.ScreenToLocal(pointer.Position).X - Track.Bounds.Min.X) / Track.Width;
        Value = Constrain(float.Lerp(MinValue, MaxValue, share));
    }

    float Constrain(float raw) => Math.Max(MinValue, Math.Min(MaxValue, WholeNumbers ? MathF.Round(raw) : raw));
}
