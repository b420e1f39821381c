/*
 * Registers three sprites per building category: a symbol, a stretchable plate in the category's
 * colour, and a round badge with a coloured rim and the symbol on white. Address gives the badge's
 * own key and the stem of the other two, so look-ups should go through it.
 */
using SkiaSharp;

namespace Korvane.Content.Park.Screens;

/// <summary>The symbols and plates of the categories of building, in the colours that their table gives them.</summary>
internal static class CategoryArt
{
    /// <summary>
    /// Register walks this table, so a category without an entry gets no sprites.
    /// </summary>
    private static readonly Dictionary<BuildableCategory, string> Symbols = new()
    {
        [BuildableCategory.FoodStand] = "popcorn",
        [BuildableCategory.Shop] = "shopping-bags",
        [BuildableCategory.Restaurant] = "hamburger",
        [BuildableCategory.Decoration] = "fountain",
        [BuildableCategory.Service] = "bellhop-bell",
        [BuildableCategory.Stadium] = "stadium",
    };

    public static string Address(BuildableCategory category) => $"Park/Categories/{category}";

    public static void Register()
    {
        foreach (var (category, symbol) in Symbols)
        {
            // Sprites are passed as factories, so the colour is read from the database when one
            // runs and not during Register.
            Assets.Register($"{Address(category)}/Symbol", () => Icons.Colored(symbol));
            Assets.Register($"{Address(category)}/Plate", () => Plate(ColorOf(category)));
            Assets.Register(
                Address(category),
                () =>
                    Sprites.Layered(
                        (Shapes.Circle, ColorOf(category), 1),
                        (Shapes.Circle, Color.White, 0.82f),
                        (Icons.Colored(symbol), Color.White, 0.6f)
                    )
            );
        }
    }

    private static Color ColorOf(BuildableCategory category) =>
        MainDatabase.Instance.BuilderDatabase.GetBuildableCategoryData(category)!.bgColor;

    private static Sprite Plate(Color color) =>
        new(
            new Vector2(96),
            canvas =>
            {
                using var paint = new SKPaint { IsAntialias = true, Color = color.ToSkia() };
                canvas.DrawRoundRect(0, 0, 96, 96, 32, 32, paint);
            }
        )
        {
            // The border equals the corner radius, which keeps the round corners out of the 32
            // wide middle that stretches.
            Border = 32,
        };
}
