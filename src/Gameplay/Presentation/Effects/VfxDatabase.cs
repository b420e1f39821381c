/*
 * Loads the linked templates once, in Init, and answers from that map, because the data root
 * builds a new one at each read; an unlinked type gives null.
 */
using Korvane.Game.UI.VFX;

namespace Korvane.Game.Database;

/// <summary>The interface effects' templates, and the beacon's date.</summary>
public sealed class VfxDatabase : GameDatabase
{
    private Dictionary<VfxType, Template> templates = [];

    public VfxDataRoot Data { get; private set; } = null!;

    public override void Init()
    {
        Data = GetData<VfxDataRoot>();
        templates = Data.Templates;
    }

    public Template? GetTemplateForType(VfxType type) => templates.GetValueOrDefault(type);
}
