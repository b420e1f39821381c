/*
 * Checks renderers and what feeds them: visibility, stages, bounds, merged and cut scenery, vertex
 * clips and particles. Tests of live behaviour spawn objects and move the clock with Step or
 * StepSeconds, while those of scenery hand an unspawned tree to StaticBatcher and read the meshes
 * that come back. The triangle field serves several tests, and xUnit makes a new instance of the
 * class for each test, so an edit to its vertices in one does not reach the others.
 */
using System.Runtime.InteropServices;
using Korvane.Engine.Rendering;

namespace Korvane.Engine.Tests.Rendering;

public class RendererTests : EngineTest
{
    /// <summary>
    /// The corner order matters: Up x Right is (0, 0, -1), so the winding faces the way of the
    /// normals that At gives. The merging tests below read a negative Z as facing outwards.
    /// </summary>
    private readonly Mesh triangle = new([At(Vector3.Zero), At(Vector3.Up), At(Vector3.Right)], [0, 1, 2]);

    [Fact]
    public void VisibilityIsReportedOnEnteringLeavingAndDeactivation()
    {
        Spawn(new Camera());
        var renderer = Spawn(new MeshRenderer(triangle));
        List<bool> reports = [];
        renderer.BecameVisible += () => reports.Add(true);
        renderer.BecameInvisible += () => reports.Add(false);

        // The camera at the origin sees +Z: -5 reports nothing, 5 reports true, 6 is still in view
        // and adds nothing, -5 reports false and 5 true again.
        foreach (var z in new[] { -5f, 5f, 6f, -5f, 5f })
        {
            renderer.Object.At(0f, 0f, z);
            Step();
        }
        // No step follows, so the last false has to be reported within this call.
        renderer.Object.SetActive(false);

        Assert.Equal([true, false, true, false], reports);
    }

    [Fact]
    public void AStageIsSeenOnlyByItsOwnCameras()
    {
        Spawn(new Camera());
        var stage = Spawn(new RenderStage());
        var renderer = new MeshRenderer(triangle);
        new SceneObject().At(0f, 0f, 5f).With(renderer).Spawn(stage.Transform);

        // The camera outside the stage would have the triangle in view at z = 5, so only the stage
        // can be what keeps it unseen.
        Assert.False(renderer.IsVisible);
        new SceneObject().With(new Camera()).Spawn(stage.Transform);
        Assert.True(renderer.IsVisible);
    }

    [Fact]
    public void ARendererKeepsItsStageUntilTheHierarchyOrTheStagesChange()
    {
        var stage = Spawn(new RenderStage());
        var other = Spawn(new RenderStage());
        var renderer = Spawn(new MeshRenderer(triangle));
        renderer.Refresh();
        Assert.Null(renderer.Stage);

        renderer.Transform.SetParent(stage.Transform);
        renderer.Refresh();
        Assert.Same(stage, renderer.Stage);
        // A second refresh with nothing changed has to give the same stage as the first.
        renderer.Refresh();
        Assert.Same(stage, renderer.Stage);

        // Moved under another stage with its parent, and then left by its stage.
        stage.Transform.SetParent(other.Transform);
        // With its nearest stage disabled, the renderer has to look further up and find the other
        // one, although its own parent never changed.
        stage.Enabled = false;
        renderer.Refresh();
        Assert.Same(other, renderer.Stage);
        other.Enabled = false;
        renderer.Refresh();
        Assert.Null(renderer.Stage);
        other.Enabled = true;
        renderer.Refresh();
        Assert.Same(other, renderer.Stage);
    }

    [Fact]
    public void SkinnedBoundsFollowTheBones()
    {
        var root = new SceneObject().At(7f, 0f, 0f).WithChildren(new SceneObject().At(0f, 1f, 0f).As(out var bone));
        var renderer = root.Add(new SkinnedMeshRenderer(new Skeleton(root.Transform, [bone.Transform]), triangle));

        // The skeleton was made with the bone at y = 1, so this lifts the skin by 3: the lowest
        // corner goes from (7, 0, 0) to (7, 3, 0).
        bone.At(0f, 4f, 0f);

        Assert.Equal(new Vector3(7f, 3f, 0f), renderer.Bounds.Min);
    }

    [Fact]
    public void MergingBakesPlaceAndTintAndKeepsMirroredCopiesFacingOutwards()
    {
        // Only the first corner takes the primary tint, so the red must show up in vertex 0 of the
        // merged mesh.
        triangle.EditVertices()[0].Tint = TintSlot.Primary;
        var tinted = new MeshRenderer(triangle) { Tint = Tint.None with { Primary = Color.Red } };
        var root = new SceneObject().WithChildren(
            new SceneObject().At(2f, 0f, 0f).With(tinted),
            new SceneObject().Scaled(new Vector3(-1f, 1f, 1f)).With(new MeshRenderer(triangle))
        );

        // The source renderers stay in the tree but disabled, which leaves the merged one as the
        // single enabled renderer.
        var merged = StaticBatcher.Merge(root).GetAllInChildren<MeshRenderer>().Single(r => r.Enabled).Mesh!;

        // The moved copy covers x from 2 to 3 and the mirrored one from -1 to 0, so together they
        // span -1 to 3.
        Assert.Equal(Bounds.FromMinMax(new(-1f, 0f, 0f), new(3f, 1f, 0f)), merged.Bounds);
        Assert.Equal(Color.Red, merged.Vertices[0].Color.Unpack());
        // The mirrored copy, built last, is drawn first.
        var corners = merged.Indices[..3].ToArray().Select(index => merged.Vertices[index].Position).ToArray();
        // Mirroring x alone would turn the product's Z to +1; it stays negative only if the merge
        // also swaps the corner order of that copy.
        Assert.True(Vector3.Cross(corners[1] - corners[0], corners[2] - corners[0]).Z < 0f);
    }

    [Fact]
    public void MergedSceneryDrawsWhatWasLaidLastFirstSoThatItHidesWhatItCovers()
    {
        var root = new SceneObject().WithChildren(
            new SceneObject("Ground").With(new MeshRenderer(triangle)),
            new SceneObject("Marking").At(0f, 0f, -0.02f).With(new MeshRenderer(triangle)),
            new SceneObject("Label").At(0f, 0f, -0.04f).With(new MeshRenderer(triangle))
        );

        var merged = StaticBatcher.Merge(root).GetAllInChildren<MeshRenderer>().Single(r => r.Enabled).Mesh!;

        // The copies differ only in Z, so the first corner of each triangle tells which copy it
        // came from.
        float[] order = [.. Enumerable.Range(0, 3).Select(t => merged.Vertices[merged.Indices[t * 3]].Position.Z)];
        Assert.Equal([-0.04f, -0.02f, 0f], order);
        Assert.All(
            Enumerable.Range(0, 3),
            t =>
            {
                // Triangles are reversed as wholes: reversing the plain index list would also flip
                // each winding and make Z positive here.
                var c = merged.Indices.Slice(t * 3, 3).ToArray().Select(i => merged.Vertices[i].Position).ToArray();
                Assert.True(Vector3.Cross(c[1] - c[0], c[2] - c[0]).Z < 0f);
            }
        );
    }

    [Fact]
    public void CutSceneryKeepsEveryTriangleInItsOrderWithinCellsThatAreCulledApart()
    {
        // Six triangles along x, 10 m apart, laid west, east, west and so on; cells of 25 m hold them in two groups.
        var mesh = new Mesh();
        foreach (var x in (float[])[0f, 40f, 10f, 50f, 5f, 45f])
        {
            // Vertices are numbered as they are added, so the other two corners are first + 1 and
            // first + 2.
            var first = mesh.AddVertex(At(new(x, 0f, 0f)));
            mesh.AddVertex(At(new(x + 1f, 0f, 0f)));
            mesh.AddVertex(At(new(x, 0f, 1f)));
            mesh.AddTriangle(first, first + 1, first + 2);
        }
        var whole = new SceneObject("Scenery").With(new MeshRenderer(mesh) { CastShadows = false, Color = Color.Red });

        var renderers = StaticBatcher.Cut(whole, cellSize: 25f).GetAllInChildren<MeshRenderer>();

        // The uncut renderer comes first and is switched off, or the scenery would be drawn twice;
        // the cells follow it.
        Assert.False(renderers[0].Enabled);
        var cells = renderers.Skip(1).ToArray();
        Assert.All(cells, cell => Assert.Equal((false, Color.Red), (cell.CastShadows, cell.Color)));
        // Each triangle starts at an x of its own, so the X of its first corner identifies it.
        float[][] starts =
        [
            .. cells.Select(cell =>
                Enumerable
                    .Range(0, cell.Mesh!.TriangleCount)
                    .Select(t => cell.Mesh.Vertices[cell.Mesh.Indices[t * 3]].Position.X)
                    .ToArray()
            ),
        ];
        // Within a cell the laid order holds, 0, 10, 5 and not sorted by x; unlike Merge, Cut does
        // not reverse it.
        Assert.Equal(
            [
                [0f, 10f, 5f],
                [40f, 50f, 45f],
            ],
            starts
        );
        Assert.False(cells[0].Bounds.Intersects(cells[1].Bounds));
    }

    [Fact]
    public void QueuedClipsTakeOverWithTheTimeLeftOverAtTheSharedSpeed()
    {
        var set = new VertexAnimationSet(1);
        var (rise, clap) = (set.Add("Rise", 1f, false, (_, _) => { }), set.Add("Clap", 2f, true, (_, _) => { }));
        // At double speed the one-second rise is over after 0.5 s. Of the 1.75 s, 1.25 s remain,
        // which is 2.5 s of clip time, and the looping two-second clap wraps that to 0.5.
        rise.Speed = clap.Speed = 2f;
        var player = new VertexAnimationPlayer(triangle) { AutoAdvance = false };
        player.Queue(rise);
        player.Queue(clap);

        player.AdvanceTo(1.75f);

        Assert.Same(clap, player.Current);
        Assert.Equal(0.5f, player.Time, 0.001f);
    }

    [Fact]
    public void AOneOffEffectPlaysWithItsChildrenAndFinishesAfterItsLastParticle()
    {
        var effect = Spawn(
            new ParticleSystem
            {
                PlayOnEnable = false,
                Loop = false,
                Duration = 0.5f,
                Burst = 5,
                Lifetime = 1f,
            }
        );
        // At 600 a second the child would emit 480 particles in 0.8 s, so a count of 20 shows its
        // cap at work.
        var child = new ParticleSystem
        {
            PlayOnEnable = false,
            EmissionRate = 600f,
            MaxParticles = 20,
        };
        new SceneObject().With(child).Spawn(effect.Transform);
        var finishes = 0;
        effect.Finished += () => finishes++;

        effect.Play();
        StepSeconds(0.8f);
        // The effect's 0.5 s of emission are over, but its burst lives for 1 s, so it has not
        // finished yet.
        Assert.Equal((5, 20, 0), (effect.ParticleCount, child.ParticleCount, finishes));

        effect.Stop();
        StepSeconds(1.1f);
        Assert.Equal((0, 0, 1), (effect.ParticleCount, child.ParticleCount, finishes));
    }

    [Fact]
    public void AnEffectHasRoomForItsMostParticlesBeforeItFirstEmits()
    {
        var effect = Spawn(new ParticleSystem { PlayOnEnable = false, MaxParticles = 24 });

        var before = GC.GetAllocatedBytesForCurrentThread();
        // Asking for 30 must stop at the 24 that there is room for.
        effect.Emit(30);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // Its random numbers are made with the first particle; the room for all of them was made before.
        Assert.InRange(allocated, 0, 24 * Marshal.SizeOf<Particle>() - 1);
        Assert.Equal(24, effect.ParticleCount);
    }

    /// <summary>
    /// It has to be static, since the initializer of the triangle field calls it.
    /// </summary>
    private static Vertex At(Vector3 position) => new(position, Vector3.Back, PackedColor.White);
}
