using System.Reflection;

namespace Korvane.Core.Texts;

/// <summary>Shows a key's text in the label beside it, fills its {named} parameters and follows the language.</summary>
/// <param name="locID">The key shown at first.</param>
/// <param name="nonLocalized">Keeps the label's own text until code sets another.</param>
public class LocalizedText(string locID = LocID.NONE, bool nonLocalized = false) : Component, IMessageObserver
{
    private readonly Dictionary<string, string> colorTags = [];
    private Dictionary<string, string>? parameters;
    private Dictionary<string, string>? localizedParameters;
    private LocalizationMethodCallback? processTextCallback;
    private InitialFontValues initialFontValues;
    private Font? replacementFont;
    private Label? displayText;
    private bool isEmpty;
    private bool rawValue;

    public bool NonLocalized { get; private set; } = nonLocalized;

    public Label DisplayText => FindLabel() ?? throw new InvalidOperationException($"{Object.Name} has no label.");

    public string GetID() => locID;

    public void SetID(string id, bool display = true)
    {
        locID = id;
        isEmpty = false;
        if (display)
            Redraw();
    }

    /// <summary>Fills {key}. With <paramref name="localized"/> the value is itself a key, and follows the language.</summary>
    public void SetParameter(string key, string value, bool localized = false)
    {
        if (rawValue)
            return;

        isEmpty = false;
        (localized ? localizedParameters ??= [] : parameters ??= [])[key] = value;
        Redraw();
    }

    /// <summary>Keeps the map itself, so entries added to it later show at the next redraw.</summary>
    public void SetParameters(Dictionary<string, string>? parameters, bool localized = false)
    {
        if (parameters == null || rawValue)
            return;

        isEmpty = false;
        if (localized)
            localizedParameters = parameters;
        else
            this.parameters = parameters;
        Redraw();
    }

    public void SetColorTagOnParameter(string key, string hexadecimalColor)
    {
        colorTags[key] = hexadecimalColor;
        Redraw();
    }

    public void SetEmpty(bool empty)
    {
        isEmpty = empty;
        Redraw();
    }

    /// <summary>Shows a literal text. Parameters and changes of language are ignored from then on.</summary>
    public void SetRawDisplayValue(string value)
    {
        rawValue = NonLocalized = true;
        SetDisplayValue(value);
    }

    /// <summary>Shows what a method returns, and calls it again at each change of language.</summary>
    public void SetProcessTextMethodCallback(MethodInfo methodInfo, object? callingObject, object?[] parameters)
    {
        NonLocalized = true;
        processTextCallback = new LocalizationMethodCallback(methodInfo, callingObject, parameters);
        SetDisplayValue(processTextCallback.InvokeMethod());
    }

    public virtual void SetDisplayValue(string? value)
    {
        if (FindLabel() is not { } label)
            return;

        // A template may style the label after giving it a text, so its font is its own unless it came from here.
        if (label.Font != replacementFont)
            initialFontValues = new InitialFontValues(label.Font, label.FontSize);
        Localization.HandleFontReplacement(label, initialFontValues);
        replacementFont = label.Font == initialFontValues.InitialFont ? null : label.Font;
        label.Text = value ?? "";
    }

    public virtual void HandleMessage(Enum message, object[] data)
    {
        if (message is not LocEvent.Update)
            return;

        if (processTextCallback != null)
            SetDisplayValue(processTextCallback.InvokeMethod());
        else if (locID != LocID.NONE && !NonLocalized)
            Redraw();
    }

    protected override void OnCreate()
    {
        MessageRelay.Register(this, typeof(LocEvent));
        if (!NonLocalized)
            Redraw();
    }

    protected override void OnDestroy() => MessageRelay.Unregister(this, typeof(LocEvent));

    private Label? FindLabel() => displayText ??= Get<Label>();

    private void Redraw() => SetDisplayValue(isEmpty ? "" : ReplaceParameters(Localization.GetText(locID)));

    private string ReplaceParameters(string text)
    {
        if (parameters != null)
        {
            foreach (var (name, value) in parameters)
                text = Replace(text, name, value);
        }
        if (localizedParameters != null)
        {
            foreach (var (name, key) in localizedParameters)
                text = Replace(text, name, Localization.GetText(key));
        }
        return text;
    }

    private string Replace(string text, string name, string? value) =>
        text.Replace(
            $"{{{name}}}",
            colorTags.TryGetValue(name, out var color) ? $"<color=#{color}>{value}</color>" : value,
            StringComparison.Ordinal
        );
}
