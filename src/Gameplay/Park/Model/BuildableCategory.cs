namespace Korvane.Game.Builder;

/// <summary>The kinds of thing that stand on a spot of the park.</summary>
public enum BuildableCategory
{
    FoodStand,
    Shop,
    Restaurant,
    Decoration,
    Service,
    Stadium,
    None,
}
