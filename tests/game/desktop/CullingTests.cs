/*
 * Checks what the desktop renderer may leave out of a picture and what it may reuse. The first
 * tests cover geometry: faces turned away or out of view, and the part of the screen where sky can
 * show. The last two cover memory between pictures: ShadowPlan, which splits casters into a kept
 * map and a passing one, and RunRecord, which tells whether a merged run can stand. Both carry
 * state from call to call, so the order of calls in those tests matters.
 */
using Heartwood.Desktop;

namespace Heartwood.Game.Tests;

public class CullingTests
{
    static readonly Mesh Crate = Models.Draw(b => b.Box(1, 1, 1, Palette.Plank));
    /// <summary>
    /// The view spans 20 units either side of the origin, and 50 in front and behind.
    /// </summary>
    static readonly Matrix4x4 WideView = Matrix4x4.CreateOrthographicLeftHanded(40, 40, -50, 50);

    /// <summary>
    /// The eye's last number makes it a point (1) or a direction (0). A stretch of -2 mirrors the
    /// crate, which turns the winding of its triangles round, so merging has to turn it back.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(1, 0)]
    [InlineData(-2, 1)]
    public void MergingKeepsJustTheFacesTurnedToTheEye(float stretch, float eyeIsAPoint)
    {
        var placement =
            Matrix4x4.CreateScale(stretch, 1, 1) * Matrix4x4.CreateRotationY(2) * Matrix4x4.CreateTranslation(3, 0, 1);
        var view = new Viewpoint(WideView, new(-9, 7, -8, eyeIsAPoint));
        var merged = new MergedGeometry();

        merged.Add(Crate, new(placement, Color.White), view.Within(placement));

        // Three of the box's six faces show, each of two triangles with three corners: 18 indices.
        Assert.Equal(3 * 2 * 3, merged.Indices.Length);
        foreach (var face in merged.Indices.ToArray().Select(i => merged.Vertices[i]).Chunk(3))
        {
            // The plane is worked out anew from the merged corners, so it depends on their
            // winding. Were a mirrored face left unturned, its plane would point against its
            // normal.
            var plane = Viewpoint.PlaneOf(face[0].Position, face[1].Position, face[2].Position);
            Assert.False(view.IsBehind(plane));
            Assert.True(Vector3.Dot(plane.AsVector3(), face[0].Normal) > 0);
        }
    }

    [Fact]
    public void SiftingDropsWhatIsOutOfViewOrTurnedAwayUnlessBothSidesShow()
    {
        const int InView = 16;
        var row = Models.Draw(b =>
        {
            // Sixteen crates stand at x from 0 to 15, inside the view, and sixteen at x = 100, far
            // beyond its edge at 20.
            for (var i = 0; i < 2 * InView; i++)
                b.At(i < InView ? i : 100, 0, 0).Add(Crate);
        });
        // The room holds every index of the row, enough even if nothing is dropped.
        var (faces, room) = (new FaceIndex(row), new int[row.Indices.Length]);
        var view = new Viewpoint(WideView, new(1, 1, -1, 0));

        // A crate has 36 indices and shows half its faces: 16 × 36 / 2 = 288. For Marker both
        // sides show, so only the crates out of view go, leaving 576.
        Assert.Equal(InView * Crate.Indices.Length / 2, faces.Sift(view, room).Length);
        Assert.Equal(InView * Crate.Indices.Length, faces.Sift(view.For(Material.Marker), room).Length);
    }

    /// <summary>The sky is drawn only where the sight rises: level, looking down, looking up, and rolled.</summary>
    [Theory]
    [InlineData(0, 0, -1, 0, 1, 1, 1)]
    [InlineData(-0.9f, 0, 0, 0, 0, 0, 0)]
    [InlineData(0.7f, 0, -1, -1, 1, 1, 1)]
    [InlineData(0, 0.3f, -1, -0.5f, 1, 1, 1)]
    [InlineData(-0.3f, 0.3f, -1, 0, 1, 1, 1)]
    public void TheSkyIsDrawnWhereTheSightRises(
        float forward,
        float roll,
        float minX,
        float minY,
        float maxX,
        float maxY,
        float drawn
    )
    {
        // At screen point (x, y) the sight rises by forward + roll · x + 0.6 · y, and the
        // rectangle bounds where that is above zero. With forward 0 and roll 0.3, the right edge x
        // = 1 gives y > -0.5, hence minY -0.5. With forward -0.9 even y = 1 gives -0.3, so there
        // is no rectangle.
        var open = SkyPass.Upwards(new(0, forward, 1), new(0.5f, roll, 0), new(0, 0.6f, 0));

        Assert.Equal(drawn > 0, open.HasValue);
        if (open is { } rect)
            Assert.True(
                Vector4.Distance(new(minX, minY, maxX, maxY), new(rect.Min, rect.Max.X, rect.Max.Y)) < 1e-4f,
                $"{rect}"
            );
    }

    /// <summary>Plays the plan out on two pretend maps while things move, change, come and go.</summary>
    [Fact]
    public void KeptShadowsAreNeverStaleAndSpareMostOfTheDrawing()
    {
        var (plan, dice, sun) = (new ShadowPlan(), new Random(1), WideView);
        // A mesh of its own, since Replace would otherwise change the Crate that the other tests
        // share.
        var carving = new Mesh(Crate.Vertices, Crate.Indices);
        List<Drawable> casters = [Caster(carving), .. Enumerable.Range(0, 30).Select(_ => Caster(Crate))];
        var kept = Shadows([]);
        var (drawn, wanted) = (0, 0);
        for (var picture = 0; picture < 2000; picture++)
        {
            // One caster moves in every picture, so a plan that put it in the kept map would have
            // to draw that map again each time.
            casters[1] = Caster(Crate);
            Action[] changes =
            [
                () => casters.Add(Caster(Crate)),
                () => casters.RemoveAt(casters.Count - 1),
                () => casters[dice.Next(2, casters.Count)] = Caster(Crate),
                () => carving.Replace(Crate.Vertices, Crate.Indices),
                () => sun.M41 = dice.NextSingle() / 10,
            ];
            // The die has 60 sides for five changes, so most pictures change nothing else and the
            // kept map has a chance to last.
            changes.ElementAtOrDefault(dice.Next(60))?.Invoke();

            plan.Make([.. casters], sun);
            // The kept map is redrawn only when the plan names casters for it; otherwise it stays
            // as drawn, with the sun and mesh versions of that time.
            kept = plan.ToKeep.IsEmpty ? kept : Shadows(plan.ToKeep);
            // Kept and passing shadows together must equal those of all casters drawn afresh. A
            // stale map fails here, as its entries hold an old placement, sun or mesh version.
            Assert.Equal(Shadows([.. casters]), [.. plan.UsesKept ? kept : [], .. Shadows(plan.Passing)]);
            (drawn, wanted) = (drawn + plan.ToKeep.Length + plan.Passing.Length, wanted + casters.Count);
        }

        // Drawing everything in each picture would cost the wanted total; the plan must get by
        // with a quarter of it.
        Assert.InRange(drawn, 0, wanted / 4);

        Drawable Caster(Mesh mesh)
        {
            var placement = Matrix4x4.CreateTranslation(dice.NextSingle() * 10, dice.NextSingle() * 10, 0);
            return new(mesh, Material.Lit, new(placement, Color.White), mesh.Bounds.Transformed(placement), 0, true);
        }

        HashSet<(int, Matrix4x4)> Shadows(ReadOnlySpan<Drawable> of) =>
            [.. of.ToArray().Select(caster => (caster.Mesh.Version, caster.Instance.Placement * sun))];
    }

    /// <summary>A merged run is made again exactly when something its faces depend on is not as it was.</summary>
    [Fact]
    public void AMergedRunIsMadeAgainOnlyWhenWhatItHoldsHasChanged()
    {
        var carving = new Mesh(Crate.Vertices, Crate.Indices);
        var (record, eye) = (new RunRecord(), new Viewpoint(WideView, new(1, 1, -1, 0)));
        Drawable[] run = [Piece(carving, 0), Piece(Crate, 2)];
        // Repeats compares the run with the one it was last given and remembers the new one, so
        // the first call is false and the same call again is true.
        Assert.False(record.Repeats(run, eye));
        Assert.True(record.Repeats(run, eye));

        (Func<Drawable[]> Change, string What)[] changes =
        [
            (() => [Piece(carving, 0), Piece(Crate, 3)], "a piece moves"),
            (
                () =>
                    [
                        Piece(carving, 0),
                        Piece(Crate, 2) with
                        {
                            Instance = new(Matrix4x4.CreateTranslation(2, 0, 0), Color.Hex(0xC03020)),
                        },
                    ],
                "a tint"
            ),
            (() => [Piece(Crate, 2), Piece(carving, 0)], "the order"),
            (() => [Piece(carving, 0)], "a piece leaves"),
            (() => [Piece(carving, 0), Piece(Crate, 2), Piece(Crate, 4)], "a piece comes"),
        ];
        foreach (var (change, what) in changes)
        {
            Assert.False(record.Repeats(change(), eye), what);
            // The changed run is now the remembered one, so going back to the first counts as a
            // change too, and only the call after that repeats.
            Assert.False(record.Repeats(run, eye), what);
            Assert.True(record.Repeats(run, eye), what);
        }

        // The run still holds the same mesh object at the same place, so only the mesh's replaced
        // content can give the change away.
        carving.Replace(Crate.Vertices, Crate.Indices);
        Assert.False(record.Repeats(run, eye), "a mesh is replaced");
        Assert.False(record.Repeats(run, new(WideView, new(1, 1, 1, 0))), "the eye turns");
        // This viewpoint is built anew with equal numbers, so the record must compare by value.
        Assert.True(record.Repeats(run, new(WideView, new(1, 1, 1, 0))));

        static Drawable Piece(Mesh mesh, float x)
        {
            var placement = Matrix4x4.CreateTranslation(x, 0, 0);
            return new(mesh, Material.Lit, new(placement, Color.White), mesh.Bounds.Transformed(placement), 0, true);
        }
    }
}
