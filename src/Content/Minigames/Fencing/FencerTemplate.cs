/*
 * Assembles the fencer that the bout uses: an athlete model driven by FencerAnimator's clips,
 * dressed with kit from FencingEquipment. Build first makes the parts and hangs them on the model,
 * keeping a reference to each, and last hands those references to a FencingAthleteController,
 * whose callbacks the clips' events call.
 */
using Korvane.Content.Kit.Athletes;
using Korvane.Game.Minigames.Fencing;

namespace Korvane.Content.Minigames.Fencing;

/// <summary>A fencer with mask, foils, lamps, hit points and the marker that the player's one shows.</summary>
internal static class FencerTemplate
{
    /// <summary>
    /// The key under which FencingContent registers Build.
    /// </summary>
    public const string Address = "Minigames/Fencing/Fencer";

    public static SceneObject Build()
    {
        var model = AthleteModel.Build(FencerAnimator.Controller, out var customizer, out var animator);
        var right = FencingEquipment.Foil("Foil right");
        // Both hands hold a foil from the start, but the left one is hidden; the handshake clip
        // calls SwapFoilHand on the controller, which is given both.
        var left = FencingEquipment.Foil("Foil left").Inactive();
        var mask = FencingEquipment.Mask();
        model.Holding(Socket.GripR, right).Holding(Socket.GripL, left).Holding(Socket.Skull, mask);
        var lamps = FencingEquipment.Lamps("Lamps", 0.045f, out var green, out var red);
        // Hung on the mask, so the lamps follow the head. Each lamp starts inactive.
        mask.WithChildren(lamps.At(0, 0.2f, -0.12f));

        // The hit points are children of the model, not of its bones, so a pose doesn't move them;
        // they stand 0.2 apart in height. The marker looks up the skull by its socket's name, so
        // the model must already have its skeleton here.
        model.WithChildren(
            new SceneObject("Hit low").At(0.05f, 1.02f, 0.14f).As(out var low),
            new SceneObject("Hit mid").At(0.05f, 1.22f, 0.14f).As(out var mid),
            new SceneObject("Hit high").At(0.05f, 1.42f, 0.12f).As(out var high),
            new SceneObject("Camera target").At(0, 1.15f, 0).As(out var target),
            FencingEquipment.TouchEffect("Won touch", Color.Hex("#44FF7A"), out var won),
            FencingEquipment.TouchEffect("Lost touch", Color.Hex("#FF4A55"), out var lost),
            // The camera that shows the two fencers leaves no room over their heads, under the round's title; the
            // player's fencer stands on the left, so the marker points at its mask from behind.
            Hud.PlayerMarker(out _, beside: true)
                .With(
                    new HoverAbove(model.Transform.FindDescendant(nameof(Socket.Skull))!, clearance: 0, behind: 0.22f)
                )
                .Inactive()
                .As(out var marker)
        );
        var light = lamps.Add(
            new FencingPointLightController
            {
                greenLight = green,
                redLight = red,
                conditional = true,
            }
        );
        // The foil and rightHandFoil are one object. FencerAnimator finds the FoilFlex on
        // rightHandFoil to bow the blade, and without that component the blade just stays
        // straight.
        model.With(
            new FencingAthleteController
            {
                animator = animator,
                athleteCustomizer = customizer,
                podiumController = AthleteAnimators.Podium,
                foil = right,
                mask = mask,
                playerMarker = marker,
                rightHandFoil = right,
                leftHandFoil = left,
                winTouchEffect = won,
                loseTouchEffect = lost,
                hitPointLow = low.Transform,
                hitPointMid = mid.Transform,
                hitPointHigh = high.Transform,
                lightPoints = light,
                cameraTarget = target.Transform,
            }
        );
        return model;
    }
}
