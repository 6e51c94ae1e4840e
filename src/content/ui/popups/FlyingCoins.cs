/*
 * Makes a set of hidden coins under a window's root for its behaviour to launch. Each coin spins
 * until AnimatedCoin.StopFlag is set on its animator; that one flag then switches the clip to the
 * landing and shows the puff.
 */
namespace Heartwood.Content;

/// <summary>The coins that spill across a window.</summary>
static class FlyingCoins
{
    /// <summary>
    /// Each coin turns 0.04 seconds slower than the one before, 0.45 for the first and 0.49 for the
    /// second, so they do not spin in step.
    /// </summary>
    public static AnimatedCoin[] Handful(RectNode parent, Sprite picture) =>
        [.. Enumerable.Range(0, AnimatedCoin.Handful).Select(index => Coin(parent, picture, 0.45f + 0.04f * index))];

    static AnimatedCoin Coin(RectNode parent, Sprite picture, float turnSeconds)
    {
        var root = parent.Area(0, 0, "Flying coin").Hidden();
        var face = root.Icon(picture, 92).Node;
        // The puff hangs from the root beside the face, since the landing shrinks the face to
        // nothing and would take a child with it.
        var puff = root.Area(20, 20, "Puff").Hidden();
        puff.Add(
            new UiParticles
            {
                Sprite = Glows.Sparkle,
                Tints = [Theme.Gold, Color.White],
                ParticleSize = new(40),
                BurstCount = 5,
                PlayOnEnable = true,
            }
        );

        // Squeezing the width to 0.3 and back passes for a turn. The first and last keys match, so
        // the loop has no jump.
        var spin = new Clip(turnSeconds, loop: true).Stretch(
            face,
            (0, Vector3.One),
            (turnSeconds / 2, new(0.3f, 1, 1)),
            (turnSeconds, Vector3.One)
        );
        var animator = root.Add(new Animator())
            .State("spin", spin)
            .State("land", new Clip(0.15f).Scale(face, (0, 1), (0.15f, 0)))
            .While(AnimatedCoin.StopFlag, "land", otherwise: "spin");

        // The puff belongs to the landing: a coin launched again flies without the last one.
        root.Add(new ShownWhile { Target = puff, Condition = () => animator.GetBool(AnimatedCoin.StopFlag) });
        return root.Add(new AnimatedCoin { anim = animator, puffFX = puff });
    }
}
