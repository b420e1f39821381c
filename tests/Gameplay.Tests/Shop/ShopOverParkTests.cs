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
        // Visitors choose their next steps again once they can walk on; a loop on the HUD just carries on.
        var loop = Hud.GetAllInChildren<Animator>()
            .First(animator => animator.CurrentState() is { Loops: true, Length: > 0 });
        Assert.NotEqual(Pose(), Pose(step: true));

        Services.GameShopService.OpenView(GameShopCategories.Vanticoins);
        StepUntil(() => BuilderCamera.Instance is { Camera.Enabled: false });
        var (pose, clips, held, coins) = (Pose(), Clips(), loop.CurrentState(), ZoneCoins(zone));
        StepSeconds(30);
        Assert.Equal(pose, Pose());
        Assert.Equal(clips, Clips());
        Assert.True(ZoneCoins(zone) > coins, "The zone earned nothing while the shop was open.");
        Assert.All(Park.Append(Hud), each => Assert.False(each.InSight));

        Views.GetView<GameShopView>(View.ShopView)!.closeButton.Click();
        Step();
        Assert.All(Park.Append(Hud), each => Assert.True(each.InSight));
        var resumed = loop.CurrentState();
        Assert.Equal(held.Name, resumed.Name);
        Assert.InRange((resumed.NormalizedTime - held.NormalizedTime) * held.Length, 0, 2 * Frame.DeltaTime);
        Assert.NotEqual(pose, Pose(step: true));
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

    // How far each of the park's and the HUD's animators has played.
    private static List<float> Clips() =>
        [
            .. Park.Append(Hud)
                .SelectMany(root => root.GetAllInChildren<Animator>())
                .Select(animator => animator.CurrentState().NormalizedTime),
        ];
}
