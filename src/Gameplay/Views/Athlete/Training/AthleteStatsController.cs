/*
 * Draws the bar for the selected sport's athlete. OnCreate sets the texts and sprites;
 * OnAthleteTrained later runs a routine that enlarges the newest point, redraws the bar and lets
 * the point shrink back. Sport and athlete are read from the services at each use, so the new
 * level must already be in place when OnAthleteTrained is called.
 */
namespace Korvane.Game.AthleteModule;

/// <summary>The bar of points, one for each level, of the skill that the selected sport trains.</summary>
public sealed class AthleteStatsController : Component
{
    public const string PLAY_STAT_INCREASE_ANIM = "Play";

    public required Animator statPointIncreaseAnimator;
    public required LocalizedText statTypeText;
    public required LocalizedText statIncreaseText;
    public required AthleteStatPointController[] statPoints;
    public float animationTime = 0.5f;
    public Vector3 statPointTargetScale = new(1.3f, 1.8f, 1);

    private static SportType CurrentSport => Services.MinigameService.SelectedSport;
    private static AthleteInfo CurrentAthlete => Services.AthleteModuleService.GetAthlete(CurrentSport);

    /// <summary>
    /// The cast drops any fraction that a buff leaves, so 5.5 counts as level 5.
    /// </summary>
    private static int BoostedAthleteLevel =>
        (int)Services.BuffService.GetModifiedValue(CurrentAthlete.Level, BuffStatType.ATHLETE_LEVEL);

    public void SetSportStatText()
    {
        // A category without a case of its own gets LocID.NONE in both texts.
        var id = Services.MinigameService.SportsData.GetSportCategory(CurrentSport) switch
        {
            SportCategory.Speed => LocID.AthleteModule__Training_Athlete_Speed,
            SportCategory.Accuracy => LocID.AthleteModule__Training_Athlete_Accuracy,
            SportCategory.Rhythm => LocID.AthleteModule__Training_Athlete_Agility,
            SportCategory.Power => LocID.AthleteModule__Training_Athlete_Power,
            _ => LocID.NONE,
        };
        statTypeText.SetID(id);
        statIncreaseText.SetID(id);
    }

    public void SetupVisuals()
    {
        if (statPoints.Length < CurrentAthlete.Level)
            this.LogError("Missing athlete stat point references");
        else
            SetAllStatPointSprites();
    }

    public void SetAllStatPointSprites()
    {
        var (athlete, sprites) = (CurrentAthlete, Services.SpriteLoaderService);
        var isMaxLevel = athlete.IsMaxLevel();
        var earned = isMaxLevel ? sprites.GetStatPointMaxSprite() : sprites.GetStatPointSprite(CurrentSport);
        // Points from the trained level up to the buffed one count as boosts: with Level 3 and
        // LevelWithBuff 5, points 0 to 2 take the earned sprite, 3 and 4 the boost sprite and the
        // glow. At the maximum level the earned points glow too.
        for (var i = 0; i < Math.Max(athlete.Level, athlete.LevelWithBuff); i++)
        {
            var isBoost = i >= athlete.Level;
            statPoints[i].SetVisual(isBoost ? sprites.GetStatPointBoostSprite() : earned);
            if (isBoost || isMaxLevel)
                statPoints[i].StartGlow();
            else
                statPoints[i].StopGlow();
        }
    }

    public void OnAthleteTrained() => StartRoutine(AnimateNewStatPointGained());

    protected override void OnCreate()
    {
        SetSportStatText();
        SetupVisuals();
    }

    private IEnumerator AnimateNewStatPointGained()
    {
        // Levels count from 1 and points from 0, so a boosted level of 4 enlarges point 3. Above
        // MaxLevel the animation is skipped and the bar is redrawn at once.
        if (BoostedAthleteLevel <= CurrentAthlete.MaxLevel)
        {
            var (point, half) = (statPoints[BoostedAthleteLevel - 1], animationTime / 2);
            point.Scale(statPointTargetScale, half);
            statPointIncreaseAnimator.SetTrigger(PLAY_STAT_INCREASE_ANIM);
            yield return Wait.Seconds(half);
            point.Scale(Vector3.One, half);
        }
        // Runs as the point starts to shrink, since the second half is not waited for: the new
        // sprite appears at full size.
        SetAllStatPointSprites();
        statPointIncreaseAnimator.ResetTrigger(PLAY_STAT_INCREASE_ANIM);
    }
}
