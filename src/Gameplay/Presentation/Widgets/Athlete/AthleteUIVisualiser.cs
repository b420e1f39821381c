/*
 * Passes the athlete's look on to AthleteCustomizer and sets up the animator once the model is
 * there. SetupAthlete starts the loading and, until a first load has completed, listens for its
 * end; OnSetupAthleteCompleted then picks an idle at random and applies the intro flag. Later
 * calls change the visuals without drawing a new idle.
 */
using Korvane.Game.AthleteModule;

namespace Korvane.Game.UI;

/// <summary>The athlete's model as the athlete screen shows it: dresses it, and picks its idle.</summary>
public sealed class AthleteUIVisualiser : Component
{
    public const int IDLE_COUNT = 2;

    public required AthleteCustomizer athleteCustomizer;
    public required Animator athleteAnimator;
    public AnimatorId idleSelector = "IdleSelector";
    public AnimatorId isAthleteIntroDone = "IsAthleteIntroDone";

    private bool isAthleteLoaded;
    private bool isIntroDone;

    public void SetupAthlete(AthleteInfo athleteInfo)
    {
        // Subscribed before UpdateVisuals, so that a load that completes within that call is not
        // missed.
        if (!isAthleteLoaded)
            athleteCustomizer.OnLoadingComplete += OnSetupAthleteCompleted;
        athleteCustomizer.UpdateVisuals(athleteInfo, true);
    }

    /// <summary>Reaches the animator once the model has loaded.</summary>
    public void SetAthleteIntroDone(bool value)
    {
        // Stored first because the call may come before the model has loaded;
        // OnSetupAthleteCompleted then hands the stored value to the animator.
        isIntroDone = value;
        if (isAthleteLoaded)
            athleteAnimator.SetBool(isAthleteIntroDone, value);
    }

    public void ShowAlternateHairMesh(BodyType bodyType, bool value)
    {
        // The body type is used only for removal; when value is true it is ignored.
        if (value)
            athleteCustomizer.UpdateHairMeshLinkedToOutfit();
        else
            athleteCustomizer.RemoveHairMeshLinkedToOutfit(bodyType);
    }

    public void UpdateBodyMesh(AthleteInfo athlete, CustomizationElementData mesh) =>
        athleteCustomizer.UpdateBodyMesh(athlete, mesh);

    public void UpdateFaceMesh(CustomizationElementData mesh) => athleteCustomizer.UpdateFaceMesh(mesh);

    public void UpdateHairMesh(CustomizationElementData mesh) => athleteCustomizer.UpdateHairMesh(mesh);

    public void UpdateHairColor(CustomizationElementData color) => athleteCustomizer.UpdateHairColor(color);

    public void UpdateSkinColor(CustomizationElementData color) => athleteCustomizer.UpdateSkinColor(color);

    public void UpdateOutfit(CustomizationElementData outfit) => athleteCustomizer.UpdateOutfit(outfit);

    public void SaveCustomization(AthleteInfo athleteInfo) => athleteCustomizer.SaveCustomization(athleteInfo);

    private void OnSetupAthleteCompleted()
    {
        athleteCustomizer.OnLoadingComplete -= OnSetupAthleteCompleted;
        // From here on SetAthleteIntroDone writes to the animator itself.
        isAthleteLoaded = true;
        // Only now: the model is inactive while it loads, and an animator forgets its parameters when it is deactivated.
        athleteAnimator.SetInt(idleSelector, Rng.Range(0, IDLE_COUNT));
        athleteAnimator.SetBool(isAthleteIntroDone, isIntroDone);
    }
}
