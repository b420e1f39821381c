/*
 * Checks which assets a sweep drops and which it keeps. Each registered factory counts its runs in
 * a shared dictionary, so a second run shows that the asset was dropped and had to be made again,
 * while a count still at one shows that it was kept.
 */
namespace Korvane.Engine.Tests.Loading;

public class AssetUnloadingTests : EngineTest
{
    private readonly Dictionary<string, int> made = [];

    [Fact]
    public void TheSweepDropsWhatNothingHoldsAndKeepsWhatIsHeldOrKeptForGood()
    {
        Register("copied");
        Register("let go early");
        Register("held");
        Register("kept");
        Assets.InstantiateAsync("copied");
        // The load is let go before any step has run, so it must not leave a hold behind.
        Assets.LoadAsync<Template>("let go early").Release();
        var held = Assets.LoadAsync<Template>("held");
        var kept = Assets.Load<Template>("kept");
        Step();
        var heldAsset = held.Result;

        Assets.UnloadUnusedAssets();
        Assert.Equal(1, made["copied"]);
        Step();

        Assets.InstantiateAsync("copied");
        Assets.LoadAsync<Template>("let go early");
        var again = Assets.LoadAsync<Template>("held");
        Step();
        // One run came before the sweep and one after it, since nothing held these two in between.
        Assert.Equal(2, made["copied"]);
        Assert.Equal(2, made["let go early"]);
        Assert.Same(heldAsset, again.Result);
        Assert.Same(kept, Assets.Load<Template>("kept"));
        Assert.Equal(1, made["held"]);
    }

    [Fact]
    public void ABorrowedAssetIsSharedWhileHeldAndGoesAtTheSweep()
    {
        Register("borrowed");
        Register("borrowed while held");
        var held = Assets.LoadAsync<Template>("borrowed while held");
        Step();
        var before = Assets.Loaded;
        var borrowed = Assets.Borrow<Template>("borrowed");
        Assert.Same(held.Result, Assets.Borrow<Template>("borrowed while held"));
        Assert.Same(borrowed, Assets.Borrow<Template>("borrowed"));
        // Two borrows of one address add a single asset, and borrowing what is already held adds
        // none.
        Assert.Equal(before + 1, Assets.Loaded);

        Assets.UnloadUnusedAssets();
        Step();
        Assert.Equal(before, Assets.Loaded);
        // The local variable still refers to the old object, but a borrow is no hold, so the sweep
        // dropped it.
        Assert.NotSame(borrowed, Assets.Borrow<Template>("borrowed"));
        Assert.Same(held.Result, Assets.Borrow<Template>("borrowed while held"));
        Assert.Equal(2, made["borrowed"]);
    }

    private void Register(string address)
    {
        // The entry must exist before the factory runs, since its increment reads the old count
        // first.
        made[address] = 0;
        Assets.Register(
            address,
            () =>
            {
                made[address]++;
                return new Template(() => new SceneObject(address));
            }
        );
    }
}
