/*
 * Shows one stat's combined buff value and remaining time. BuffContainer calls Setup once after
 * creating the icon and UpdateStatModifierValue on later changes, while the buff service's
 * duration ticks drive UpdateTimer until the icon is destroyed.
 */
namespace Korvane.Game.UI;

/// <summary>What the buffs on one stat add up to, and how long until the first of them ends.</summary>
public sealed class BuffIcon : Component
{
    public required Image icon;
    public required LocalizedText txtValue;
    public required LocalizedText txtTimer;

    private readonly BuffService buffs = Services.BuffService;

    public BuffStatType BuffStatType { get; private set; }

    public void Setup(BuffStatType stat, List<BuffData> activeBuffsForStat)
    {
        BuffStatType = stat;
        // Several buffs can share the stat, and the first in the list supplies the picture, so the
        // list must not be empty.
        this.LoadInto(icon, activeBuffsForStat[0].Icon);
        UpdateStatModifierValue();
        UpdateTimer();
    }

    public void UpdateStatModifierValue() => Boosts.Write(txtValue, BuffStatType);

    protected override void OnCreate() => buffs.OnTickDuration += UpdateTimer;

    protected override void OnDestroy()
    {
        buffs.OnTickDuration -= UpdateTimer;
        AssetLoader.Release(this);
    }

    private void UpdateTimer()
    {
        // If a tick finds no active buff on the stat, the last text stays.
        if (Boosts.IsActive(BuffStatType))
            buffs.SetBuffDurationText(
                txtTimer,
                BuffStatType,
                DurationFormatType.AddZeroToMinutesAndBelow,
                DurationDisplayPriority.PreferLowest
            );
    }
}
