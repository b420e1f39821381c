/*
 * Checks the lifetimes of two kinds of singleton: a plain object made on first use, and a
 * component that is either found in the scene or created. `Ledger` and `Host` count their own
 * initialisations, so a test can tell a reused instance from a new one.
 */
namespace Korvane.Tests.Core;

public sealed class SingletonTests : EngineTest
{
    [Fact]
    public void APlainSingletonIsMadeOnceOnFirstUseAndAgainAfterItIsDestroyed()
    {
        // Must come before the first use of `Instance`, since that creates the object.
        Assert.False(Ledger.IsInstanceActive);

        var first = Ledger.Instance;
        Assert.Same(first, Ledger.Instance);
        Assert.True(Ledger.IsInstanceActive && first.IsInitialized);
        Assert.Same(first, first.SeenFromItsOwnStart);

        Ledger.DestroyInstance();
        Assert.False(Ledger.IsInstanceActive || first.IsInitialized);
        Assert.NotSame(first, Ledger.Instance);
        // The counter is static and so adds up over both instances.
        Assert.Equal(2, Ledger.Starts);
    }

    [Fact]
    public void AComponentSingletonIsCreatedToOutliveScenesOnlyWhenNoSceneHasOne()
    {
        // Asking makes nothing.
        Assert.True(Host.IsInstanceNull);
        Assert.Null(Scenes.Find<Host>());

        var made = Host.Instance;
        Assert.Equal("Host", made.Object.Name);
        Assert.True(made.IsInitialized);
        Assert.Equal(1, made.Starts);

        made.DestroySingleton();
        Step();
        // A host that the singleton created for itself takes its scene object with it, whereas the
        // object of the one placed below survives.
        Assert.True(!made.IsAlive && !made.Object.IsAlive && made.Cleared);

        var placed = Spawn(new Host());
        Assert.Same(placed, Host.Instance);
        placed.DestroySingleton();
        Step();
        Assert.True(placed.Object.IsAlive);
    }

    private sealed class Ledger : BaseSingleton<Ledger>
    {
        public static int Starts { get; private set; }

        public Ledger? SeenFromItsOwnStart { get; private set; }

        protected override void OnInitialize()
        {
            Starts++;
            // Reads `Instance` during initialisation: the instance must already be stored by then,
            // or this would not return the same object.
            SeenFromItsOwnStart = Instance;
        }
    }

    private sealed class Host : MonoSingleton<Host>
    {
        public int Starts { get; private set; }
        public bool Cleared { get; private set; }

        protected override void OnInitialize() => Starts++;

        protected override void DestroyComponent() => Cleared = true;
    }
}
