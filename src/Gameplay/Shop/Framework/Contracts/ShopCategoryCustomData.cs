namespace Korvane.Modules.Shop;

/// <summary>A game's own data on a category.</summary>
public abstract class ShopCategoryCustomData : ManagedSubData;
