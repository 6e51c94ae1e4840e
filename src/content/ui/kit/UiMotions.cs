namespace Heartwood.Content;

/// <summary>Sets a piece moving whenever it is shown, and hands the same thing back.</summary>
public static class UiMotions
{
    const float PopSeconds = 0.26f;
    const float FadeSeconds = 0.15f;

    extension<T>(T piece)
        where T : SceneObject
    {
        /// <summary>Springs from a share of its size to its whole size.</summary>
        public T PoppingIn(float delay = 0, float from = 0) =>
            Scaling(
                piece,
                delay + PopSeconds,
                age => float.Lerp(from, 1, Ease.OutBack(Maths.Unmix(delay, delay + PopSeconds, age)))
            );

        public T Pulsing(float by = 0.05f, float period = 1) =>
            Scaling(piece, float.PositiveInfinity, age => 1 + by * Wave(age, period));

        /// <summary>Fades its own image or text in.</summary>
        public T FadingIn() =>
            Moving(
                piece,
                FadeSeconds,
                rect =>
                {
                    var graphic = rect.Require<Graphic>();
                    float alpha = graphic.Alpha;
                    return age => graphic.Alpha = alpha * age / FadeSeconds;
                }
            );

        /// <summary>Floats up and down, or to and fro. Not for a piece that a row or column places.</summary>
        public T Bobbing(float up = 12, float sideways = 0, float period = 1.4f) =>
            Moving(
                piece,
                float.PositiveInfinity,
                rect =>
                {
                    float before = 0;
                    return age =>
                    {
                        float now = Wave(age, period);
                        rect.AnchoredPosition += new Vector2(sideways, up) * (now - before);
                        before = now;
                    };
                }
            );

        /// <summary>Turns anticlockwise, or clockwise when negative.</summary>
        public T Spinning(float degreesPerSecond = -300) =>
            Moving(piece, float.PositiveInfinity, rect => age => rect.Angle = age * degreesPerSecond % 360);

        /// <summary>Shakes for attention now and then.</summary>
        public T Wiggling(float degrees = 9, float every = 1.8f) =>
            Moving(
                piece,
                float.PositiveInfinity,
                rect => age => rect.Angle = degrees * Wave(age % every, 0.2f) * Maths.Unmix(0.7f, 0, age % every)
            );
    }

    static float Wave(float age, float period) => MathF.Sin(age * MathF.Tau / period);

    static T Scaling<T>(T piece, float seconds, Func<float, float> scaleAt)
        where T : SceneObject =>
        Moving(
            piece,
            seconds,
            rect =>
            {
                var whole = rect.LocalScale;
                return age => rect.LocalScale = whole * scaleAt(age);
            }
        );

    static T Moving<T>(T piece, float seconds, Func<RectNode, Action<float>> poser)
        where T : SceneObject =>
        UiPlacement.Change(piece, rect => rect.Add(new UiMotion { Pose = poser(rect), Seconds = seconds }));
}
