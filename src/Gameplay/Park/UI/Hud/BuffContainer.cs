/*
 * Matches the row of buff icons to the buff service: Rebuild goes through each stat type and adds,
 * refreshes or removes its icon. It runs once on the first frame and is handed to Boosts.Watch for
 * later changes.
 */
namespace Korvane.Game.UI;

/// <summary>Keeps one icon for each stat that a buff is changing.</summary>
public sealed class BuffContainer : Component
{
    public required Template<BuffIcon> iconTemplate;

    private readonly List<BuffIcon> currentIcons = [];

    protected override void OnFirstFrame()
    {
        Boosts.Watch(this, Rebuild);
        Rebuild();
    }

    private void Rebuild()
    {
        // The loop runs over the stat types and not over currentIcons, so icons can be added and
        // removed inside it.
        foreach (var stat in Enum.GetValues<BuffStatType>())
        {
            var active = Services.BuffService.GetAllActiveBuffDataRelatedToStatType(stat);
            var icon = currentIcons.Find(each => each.BuffStatType == stat);
            if (active.Count > 0 && icon is null)
            {
                currentIcons.Add(iconTemplate.Instantiate(Transform));
                currentIcons[^1].Setup(stat, active);
            }
            else if (active.Count > 0)
            {
                // Only the value needs a refresh, as the icon updates its own timer on the
                // service's ticks.
                icon?.UpdateStatModifierValue();
            }
            else if (icon is not null)
            {
                currentIcons.Remove(icon);
                icon.Object.Destroy();
            }
        }
    }
}
