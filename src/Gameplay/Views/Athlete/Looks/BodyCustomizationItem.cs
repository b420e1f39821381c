namespace Korvane.Game.AthleteModule;

/// <summary>A body, drawn in the skin, face, hair and outfit that the athlete has in it.</summary>
public sealed class BodyCustomizationItem : CustomizationItem
{
    /// <summary>What the picture shows of an athlete.</summary>
    public static readonly AthleteCustomizationType[] Portrayed =
    [
        AthleteCustomizationType.SkinColor,
        AthleteCustomizationType.Face,
        AthleteCustomizationType.Hairdo,
        AthleteCustomizationType.HairColor,
        AthleteCustomizationType.Outfit,
    ];

    /// <summary>Pictures a body in the options given for each kind in <see cref="Portrayed"/>.</summary>
    public required Func<
        BodyType,
        IReadOnlyDictionary<AthleteCustomizationType, CustomizationElementData>,
        Sprite
    > portray;

    /// <summary>The ids of the options that the picture shows; it is drawn again only when they change.</summary>
    public IReadOnlyDictionary<AthleteCustomizationType, string> PortrayedLooks { get; private set; } =
        new Dictionary<AthleteCustomizationType, string>();

    public override void UpdateLinkedVisual()
    {
        if (GetInParent<AthleteCustomization>()?.PortrayedLooks(bodyType) is not { } looks)
            return;

        var ids = looks.ToDictionary(look => look.Key, look => look.Value.UniqueID);
        if (ids.All(id => PortrayedLooks.GetValueOrDefault(id.Key) == id.Value))
            return;

        PortrayedLooks = ids;
        Miniature.Show(displayedImage, portray(bodyType, looks));
    }

    protected override void ShowOption(bool keepItemActive)
    {
        base.ShowOption(keepItemActive);
        PortrayedLooks = new Dictionary<AthleteCustomizationType, string>();
        UpdateLinkedVisual();
    }
}
