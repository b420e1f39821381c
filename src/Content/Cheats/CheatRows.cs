/*
 * Builds the rows of the cheat list and the small controls that set a cheat's parameters. Row lays
 * out a name, one or three empty slots and a GO button, and attaches a component that holds the
 * slots together with a template for each kind of control. The controls are not placed here: Bool,
 * Int, Float, Text and List are passed on as templates. Each of them gets its frame from Control,
 * the two number kinds by way of Stepper, and carries a component that refers to its own label and
 * inputs.
 */
using Korvane.Core.CheatsManager.CheatView;

namespace Korvane.Content.Cheats;

/// <summary>A cheat's row, and the control of each kind of parameter.</summary>
internal static class CheatRows
{
    /// <summary>
    /// The width of a parameter slot; a control has no width of its own and stretches to this.
    /// </summary>
    private const float ControlWidth = 300;

    public static SceneObject Row(bool complex)
    {
        // These stay null in a simple row. The complex branch below may use them with "!" only
        // because the same flag has filled both by then.
        Transform? second = null,
            third = null;
        List<SceneObject> cells =
        [
            Ui.Label(out var name, TextStyle.Body with { Size = 30 }).Aligned(Align.Left).Flex(),
            Slot("Parameter1", out var first),
        ];
        if (complex)
        {
            // The out variables live only inside this block, so they are copied to second and
            // third for the component made further down.
            cells.Add(Slot("Parameter2", out var two));
            cells.Add(Slot("Parameter3", out var three));
            (second, third) = (two, three);
        }
        // Added after the optional slots so that GO ends the row whether there is one parameter or
        // three.
        cells.Add(
            Ui.Button(out var go, Ui.Label("GO", TextStyle.Button with { Size = 32 }), ButtonStyle.Go)
                .Named("Go")
                .Size(130, 76)
        );
        var row = Ui.ListRow(Theme.Paper, cells).Height(128);
        // The simple and the complex row use separate component types, so the list of control
        // templates stands twice. A new kind of parameter needs its template in both.
        if (complex)
            return row.With(
                new CheatRowComplex
                {
                    cheatName = name,
                    btnGO = go,
                    parameter1Transform = first,
                    parameter2Transform = second!,
                    parameter3Transform = third!,
                    boolRowTemplate = new(Bool),
                    intRowTemplate = new(Int),
                    floatRowTemplate = new(Float),
                    stringRowTemplate = new(Text),
                    listRowTemplate = new(List),
                }
            );
        return row.With(
            new CheatRowUI
            {
                cheatName = name,
                btnGO = go,
                parameter1Transform = first,
                boolRowTemplate = new(Bool),
                intRowTemplate = new(Int),
                floatRowTemplate = new(Float),
                stringRowTemplate = new(Text),
                listRowTemplate = new(List),
            }
        );
    }

    /// <summary>
    /// Makes an empty box of fixed size, returned for the layout, and gives out its transform as
    /// the place for a control. The 108 height leaves 20 of the row's 128 free.
    /// </summary>
    private static SceneObject Slot(string name, out Transform slot)
    {
        var node = Ui.Node(name).Size(ControlWidth, 108).AsRect(out var rect);
        slot = rect;
        return node;
    }

    /// <summary>
    /// The frame that all the kinds share: a caption above a row of inputs. The heights add up to
    /// 32 + 2 + 68 = 102, which fits the slot's 108. The caption starts without text and is given
    /// out so that the component can name the parameter.
    /// </summary>
    private static SceneObject Control(string name, out Label label, params IEnumerable<SceneObject> parts) =>
        Ui.Column(
                2,
                Ui.Label(out label, TextStyle.Caption with { Size = 24 }).Aligned(Align.Left).Height(32),
                Ui.Row(8, parts).Height(68)
            )
            .Named(name)
            .Stretch();

    private static SceneObject Bool()
    {
        var root = Control(
            "Bool",
            out var label,
            Ui.Button(out var on, Ui.Label("ON", TextStyle.Button with { Size = 30 }), ButtonStyle.Go)
                .Named("On")
                .Height(64)
                .Flex(),
            Ui.Button(out var off, Ui.Label("OFF", TextStyle.Button with { Size = 30 }), ButtonStyle.Off)
                .Named("Off")
                .Height(64)
                .Flex()
        );
        return root.With(
            new CheatPropertyRowBool
            {
                txtName = label,
                btnOn = on,
                btnOff = off,
            }
        );
    }

    private static SceneObject Int()
    {
        var root = Stepper("Int", out var label, out var field, out var minus, out var plus);
        return root.With(
            new CheatPropertyRowInt
            {
                txtName = label,
                inputField = field,
                btnMinus = minus,
                btnPlus = plus,
            }
        );
    }

    private static SceneObject Float()
    {
        var root = Stepper("Float", out var label, out var field, out var minus, out var plus);
        return root.With(
            new CheatPropertyRowFloat
            {
                txtName = label,
                inputField = field,
                btnMinus = minus,
                btnPlus = plus,
            }
        );
    }

    /// <summary>
    /// Whole and fractional numbers share this layout and differ only in the component that their
    /// callers attach. In a 300 wide slot the two buttons and two gaps take 64 + 64 + 8 + 8 = 144,
    /// which leaves 156 for the field.
    /// </summary>
    private static SceneObject Stepper(
        string name,
        out Label label,
        out InputField field,
        out Button minus,
        out Button plus
    ) =>
        Control(
            name,
            out label,
            Ui.Button(out minus, Ui.Label("-", TextStyle.Button), ButtonStyle.Other).Named("Minus").Size(64),
            Ui.InputField(out field, Ui.Label("0")).Flex(),
            Ui.Button(out plus, Ui.Label("+", TextStyle.Button), ButtonStyle.Other).Named("Plus").Size(64)
        );

    private static SceneObject Text()
    {
        var root = Control("String", out var label, Ui.InputField(out var field, Ui.Label("")).Flex());
        return root.With(new CheatPropertyRowString { txtName = label, inputField = field });
    }

    /// <summary>
    /// The dropdown gets no options here; it is handed to the component as it is.
    /// </summary>
    private static SceneObject List()
    {
        var root = Control("List", out var label, Ui.Dropdown(out var dropdown).Flex());
        return root.With(new CheatPropertyRowList { txtName = label, dropdown = dropdown });
    }
}
