/*
 * Builds the park's tips in three steps: CreateTips makes one of each kind, ValidateTips drops
 * those without a target and tops up the rest, and Publish announces the result. Both refresh
 * methods follow that path. The steps share tips, invalidTypes and shuffle, so their order
 * matters.
 */
namespace Korvane.Game.ProTips;

/// <summary>Chooses the tips that the park offers: one of each kind that applies, topped up to three.</summary>
public sealed class ProTipHandler
{
    private const int ADD_EXTRA_TIP_ATTEMPTS_MAX = 20;
    private const int WANTED_TIPS = 3;

    private static readonly OrderedDictionary<Type, Func<ProTipBase>> supportedTypes = new()
    {
        [typeof(ProTipUpgradeStadium)] = () => new ProTipUpgradeStadium(),
        [typeof(ProTipTrainAthlete)] = () => new ProTipTrainAthlete(),
        [typeof(ProTipWinMedal)] = () => new ProTipWinMedal(),
        [typeof(ProTipPlaceBuilding)] = () => new ProTipPlaceBuilding(),
    };

    private List<ProTipBase> tips = [];
    private List<Type> invalidTypes = [];
    private bool shuffle = true;

    public IReadOnlyList<ProTipBase> Tips => tips;

    public void RefreshTips()
    {
        CreateTips();
        Publish();
    }

    public void RefreshTipsForceFirst(Type firstTipTarget, object firstTipParameter)
    {
        CreateTips();
        // CreateTips switches shuffle on, so this has to come after it, or the forced tip could
        // lose first place.
        shuffle = false;
        tips.RemoveAll(firstTipTarget.IsInstanceOfType);
        tips.Insert(0, (ProTipBase)Activator.CreateInstance(firstTipTarget, firstTipParameter)!);
        Publish();
    }

    public void CreateTips() => (shuffle, tips) = (true, [.. supportedTypes.Values.Select(create => create())]);

    public void ValidateTips()
    {
        // Collected before the removal below, which would leave nothing to find.
        invalidTypes = [.. tips.Where(tip => !tip.ValidTip).Select(tip => tip.GetType())];
        tips.RemoveAll(tip => !tip.ValidTip);
        // With two valid tips left, one pass adds the third; with four, none is added or cut.
        for (var attempt = 0; attempt < ADD_EXTRA_TIP_ATTEMPTS_MAX && tips.Count < WANTED_TIPS; attempt++)
        {
            if (!TryToAddExtraTip())
                break;
        }
        if (shuffle)
            tips.Shuffle();
    }

    /// <summary>
    /// Makes a fresh tip per kind, since each picks its target as it is made, and stops at the
    /// first that is valid and no repeat. False means that no kind had one, which ends the topping
    /// up.
    /// </summary>
    public bool TryToAddExtraTip() =>
        ProTipBase.TryAny(
            supportedTypes.Keys.Except(invalidTypes),
            type =>
            {
                var tip = supportedTypes[type]();
                var isNew = tip.ValidTip && !tips.Exists(tip.IsSameTypeAndSameValue);
                if (isNew)
                    tips.Add(tip);
                return isNew;
            }
        );

    private void Publish()
    {
        ValidateTips();
        MessageRelay.Dispatch(BuilderEvent.TipsRefreshed);
    }
}
