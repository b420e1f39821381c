using Korvane.Core.Types;

namespace Korvane.Core.Services;

/// <summary>A section of the inventory, named by the text under which it is saved.</summary>
public readonly record struct InventoryCategory : IBaseConstant
{
    private readonly string internalConstant;

    public InventoryCategory(string name) => internalConstant = name;

    public static implicit operator InventoryCategory(string name) => new(name);

    public override string ToString() => internalConstant;
}
