using Korvane.Game.AthleteModule;
using Korvane.Game.Builder;
using Korvane.Game.Shop;
using Korvane.Game.UI;

namespace Korvane.Tests.Shopping;

/// <summary>The shop covers the park: what only moves to be seen holds still behind it, and the park's economy runs on.</summary>
public sealed class ShopOverParkTests : GameTest
{
    private static ViewManager Views => ViewManager.Instance;

    private static IEnumerable<SceneObject> Park =>
        Scenes.Loaded.Where(scene => scene != Scenes.Persistent).SelectMany(scene => scene.Roots);

    private static SceneObject Hud => Views.GetView<HUDView>(View.HUDView)!.Object;

    [Fact]
    public void TheParkAndItsHudHoldStillBehindTheShopAndCarryOnFromThereWhileCoinsKeepComing()
    {
        StartInPark(8);
        // The flight in over the park lands.
        StepSeconds(10);
        var zone = Enum.GetValues<ZoneEnum>().First(ParkManager.IsZoneEnabled);
        Assert.NotEqual(Pose(), Pose(step: true));

        SaveSystem.GetComponent<CoinGenerationSaveComponent>().CollectCoins(zone);
        StepSeconds(1.5f);
        var bubble = Hud.GetAllInChildren<ZoneCoinCollectButton>(includeInactive: true)
            .Single(each => each.Zone == zone);
        Assert.False(bubble.Object.ActiveSelf);

        Services.GameShopService.OpenView(GameShopCategories.Vanticoins);
        StepUntil(() => BuilderCamera.Instance is { Camera.Enabled: false });
        var (pose, clips, coins) = (Pose(), Clips(), ZoneCoins(zone));
        StepSeconds(30);
        Assert.True(ZoneCoins(zone) > coins, "The zone earned nothing while the shop was open.");
        Services.CoinGenerationService.AddCoins(zone, 1000, force: true);
        StepSeconds(2);
        Assert.Equal(pose, Pose());
        Assert.Equal(clips, Clips());
        Assert.False(bubble.Object.ActiveSelf);
        Assert.All(Park.Append(Hud), each => Assert.False(each.InSight));

        // The first frame back shows the park as it stood, the HUD with what the zones now hold.
        Views.GetView<GameShopView>(View.ShopView)!.closeButton.Click();
        Step();
        Assert.All(Park.Append(Hud), each => Assert.True(each.InSight));
        Assert.True(bubble.Object.ActiveSelf);
        // Visitors choose their next steps once they can walk on, and a sign or bubble switched on starts again; the
        // other clips go on from where they stood.
        var carriedOn = clips
            .Zip(Clips())
            .Where(pair => pair.First.Running && pair.Second.Running && pair.First.State.Name == pair.Second.State.Name)
            .Select(pair =>
                (pair.Second.State.NormalizedTime - pair.First.State.NormalizedTime) * pair.First.State.Length
            )
            .ToList();
        var running = clips.Count(clip => clip.Running);
        Assert.True(carriedOn.Count > running / 2, $"Only {carriedOn.Count} of {running} clips carried on.");
        Assert.All(carriedOn, played => Assert.InRange(played, 0, 2 * Frame.DeltaTime));
        Assert.NotEqual(pose, Pose(step: true));
    }

    [Fact]
    public void TheShopClosedOverTheAthleteScreenLeavesTheParkHeldUntilTheAthleteScreenCloses()
    {
        StartInPark(8);
        StepSeconds(10);
        Services.AthleteModuleService.OpenModule();
        StepUntil(() => BuilderCamera.Instance is { Camera.Enabled: false });
        Services.GameShopService.OpenView(GameShopCategories.Vanticoins);
        // The shop's transition has gone once its close button is live.
        StepUntil(() => Views.IsViewActive(View.ShopView) && !Views.IsViewActive(View.TransitionView));
        StepSeconds(1);
        var (pose, clips) = (Pose(), Clips());

        Views.GetView<GameShopView>(View.ShopView)!.closeButton.Click();
        StepUntil(() => !Views.IsViewActive(View.ShopView));
        StepSeconds(2);
        Assert.True(Views.IsViewActive(View.AthleteModuleView));
        Assert.False(BuilderCamera.Instance.Camera.Enabled);
        Assert.All(Park, each => Assert.False(each.InSight));
        Assert.Equal(pose, Pose());
        Assert.Equal(clips, Clips());

        Views.GetView<AthleteModuleView>(View.AthleteModuleView)!.CloseView();
        Step();
        Assert.True(BuilderCamera.Instance.Camera.Enabled);
        Assert.All(Park.Append(Hud), each => Assert.True(each.InSight));
    }

    private static int ZoneCoins(ZoneEnum zone) => Services.CoinGenerationService.GetCurrentZoneCoins(zone);

    // Where everything in the park stands, after a second of play when asked.
    private static List<(Vector3, Quaternion, Vector3)> Pose(bool step = false)
    {
        if (step)
            StepSeconds(1);
        return
        [
            .. Park.SelectMany(root => Branch(root.Transform))
                .Select(transform => (transform.LocalPosition, transform.LocalRotation, transform.LocalScale)),
        ];

        static IEnumerable<Transform> Branch(Transform transform) =>
            transform.Children.SelectMany(Branch).Prepend(transform);
    }

    // What each of the park's and, where it is open, the HUD's animators plays, and how far.
    private static List<(bool Running, StateInfo State)> Clips() =>
        [
            .. Park.Concat(Views.GetView<HUDView>(View.HUDView) is { } hud ? [hud.Object] : [])
                .SelectMany(root => root.GetAllInChildren<Animator>(includeInactive: true))
                .Select(animator => (animator.IsActiveAndEnabled, animator.CurrentState())),
        ];
}
