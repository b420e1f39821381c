/*
 * Setup fills in the cheat's name, shows the go button only for a trigger and, if the cheat's type
 * has generic arguments, builds a control for its first parameter. HandleParameter picks a
 * template by the parameter's type, sets the new control up and records it in the list behind
 * Parameters. A derived row calls it again for later places, which works only after the base Setup
 * has stored the cheat.
 */
namespace Korvane.Core.CheatsManager.CheatView;

/// <summary>One cheat of the menu: its name, a control for its parameter and, for a trigger, a go button.</summary>
public class CheatRowUI : Component
{
    public required Label cheatName;
    public required Button btnGO;
    public required Transform parameter1Transform;
    public required Template<CheatPropertyRowBool> boolRowTemplate;
    public required Template<CheatPropertyRowInt> intRowTemplate;
    public required Template<CheatPropertyRowFloat> floatRowTemplate;
    public required Template<CheatPropertyRowString> stringRowTemplate;
    public required Template<CheatPropertyRowList> listRowTemplate;

    protected readonly List<CheatPropertyRow> instantiatedParameters = [];
    protected BaseCheat cheat = null!;
    protected Type[] genericArguments = [];

    public IReadOnlyList<CheatPropertyRow> Parameters => instantiatedParameters;

    public virtual void Setup(BaseCheat cheat)
    {
        this.cheat = cheat;
        cheatName.Text = cheat.DisplayName;
        Object.Name = cheat.Name;
        btnGO.Object.SetActive(cheat.IsTrigger);
        btnGO.Clicked += OnClickGO;
        // The number of generic arguments stands for the number of parameters: a cheat type closed
        // over two types gives 2, and a non-generic one gives 0 and gets no control.
        genericArguments = cheat.GetType().GetGenericArguments();
        if (genericArguments.Length > 0)
            HandleParameter(parameter1Transform, 0);
    }

    /// <summary>Gives the parameter of that place a control of its kind, under the parent.</summary>
    public void HandleParameter(Transform parent, int index)
    {
        var parameter = ((ParameterizedCheat)cheat).Parameters[index];
        // Matches the exact runtime type name, so a renamed or derived parameter type falls
        // through to null and gets neither a control nor an entry in the list.
        CheatPropertyRow? row = parameter.GetType().Name switch
        {
            "BoolParameter" => boolRowTemplate.Instantiate(parent),
            "IntParameter" => intRowTemplate.Instantiate(parent),
            "FloatParameter" => floatRowTemplate.Instantiate(parent),
            "StringParameter" => stringRowTemplate.Instantiate(parent),
            "StringListParameter" => listRowTemplate.Instantiate(parent),
            _ => null,
        };
        if (row is null)
            return;
        row.Setup(parameter);
        instantiatedParameters.Add(row);
    }

    public void OnClickGO() => cheat.ForceCallback();
}
