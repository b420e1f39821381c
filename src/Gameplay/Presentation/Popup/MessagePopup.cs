using Korvane.Game.AthleteModule;

namespace Korvane.Game.UI;

/// <summary>The game's one box for questions and notices. While it is open, a second one is dropped with its callback.</summary>
public sealed class MessagePopup : BaseView, IViewDataReceiver<MessagePopupData>
{
    /// <summary>One for each <see cref="MessagePopupVisualType"/>, in its order.</summary>
    public required IReadOnlyList<LayoutElements> layoutElements;

    private MessagePopupVisualType visualType;
    private Action<bool>? callback;

    static MessagePopup() => GameLoop.Resetting += () => ButtonDontClosePopup = false;

    /// <summary>While set, the buttons answer without closing the popup. Closing it in any other way clears this.</summary>
    public static bool ButtonDontClosePopup { get; set; }

    public LayoutElements CurrentLayout => layoutElements[(int)visualType];

    public static void Show(
        MessagePopupVisualType visualType,
        Action<bool>? callback,
        string message,
        string ok,
        string? cancel = null,
        Dictionary<string, string>? parameters = null
    ) => Show(visualType, callback, [message], ok, cancel, parameters);

    public static void Show(
        MessagePopupVisualType visualType,
        Action<bool>? callback,
        IReadOnlyList<string> message,
        string ok,
        string? cancel = null,
        Dictionary<string, string>? parameters = null
    ) => Show(new MessagePopupData(message, ok, cancel, callback, visualType, parameters));

    public static void Show(
        MessagePopupVisualType visualType,
        string message,
        string ok,
        Dictionary<string, string>? parameters = null
    ) => Show(visualType, null, message, ok, null, parameters);

    public static void Show(MessagePopupData data) => ViewManager.Instance.AddView(View.MessagePopup, data);

    public static void CloseView() => ViewManager.Instance.RemoveView(View.MessagePopup);

    public void SetViewData(ViewData<MessagePopupData> viewData)
    {
        MessagePopupData data = viewData;
        visualType = data.VisualType;
        callback = data.Callback;

        var layout = CurrentLayout;
        foreach (var (index, slot) in layout.Message.Index())
            ShowLine(slot, data.Message.ElementAtOrDefault(index), data.Parameters);
        layout.OkMessage?.SetID(data.Ok);
        layout.CancelMessage?.SetID(data.Cancel ?? LocID.NONE);
        layout.CancelButton?.Object.SetActive(data.Cancel != null);
        // A question with one answer takes Enter and a controller's press at once, without first showing the focus.
        layout.OkButton?.PressedAtOnce = data.Cancel == null;
        layout.MainImage?.Sprite = data.MainSprite;
        layout.PictureFrame?.SetActive(data.MainSprite != null);
        foreach (var other in layoutElements)
            other.Layout.SetActive(other == layout);

        // The outfit's grey body stands in only for a missing picture: behind the athlete's own, its hair shows round
        // the athlete's head as someone else's.
        layout.SecondaryImage?.Sprite = null;
        layout.SecondaryImage?.Enabled = false;
        if (
            visualType == MessagePopupVisualType.Outfit
            && data.MainSprite is null
            && OutfitCustomizationItem.CurrentOutfitGreyscaleSpritePath is { Length: > 0 } body
        )
            AssetLoader.Load<Sprite>(this, body, sprite => OnOutfitGreyscaleLoaded(layout, sprite));
    }

    public void OnOutfitGreyscaleLoaded(LayoutElements layout, Sprite? sprite)
    {
        Miniature.Show(layout.SecondaryImage, sprite, CustomizationItem.currentSkinMaterialPath);
        layout.SecondaryImage?.Enabled = sprite is not null;
    }

    public void OnClickOk() => Answer(true);

    // The screen before it often says "press Space to continue": a notice with one answer takes Space as it takes Enter.
    protected override void OnEnable() => InputDispatcher.Instance.OnInteract += OnSpace;

    protected override void OnDisable() => InputDispatcher.Instance.OnInteract -= OnSpace;

    private void OnSpace(KeyboardActionContext action)
    {
        if (action.Started && CurrentLayout.OkButton is { PressedAtOnce: true } ok && UIFocus.AtOnce() == ok)
            Answer(true);
    }

    public void OnClickCancel() => Answer(false);

    public override bool Back()
    {
        Answer(CurrentLayout.CancelButton is not { Object.ActiveSelf: true, Interactable: true });
        return true;
    }

    public override void TransitionOut(ViewActionComplete? onOutComplete)
    {
        ButtonDontClosePopup = false;
        base.TransitionOut(onOutComplete);
    }

    protected override void OnCreate()
    {
        foreach (var layout in layoutElements)
        {
            layout.OkButton?.Clicked += OnClickOk;
            layout.CancelButton?.Clicked += OnClickCancel;
        }
    }

    protected override void OnDestroy() => AssetLoader.Release(this);

    private static void ShowLine(LocalizedText slot, string? line, Dictionary<string, string>? parameters)
    {
        slot.Object.SetActive(line != null);
        if (line == null)
            return;

        if (Localization.DoesTextExist(line))
            slot.SetID(line);
        else
            slot.SetRawDisplayValue(line);
        slot.SetParameters(parameters);
    }

    private void Answer(bool ok)
    {
        // A closed popup lasts until the end of the frame, and must not answer again within it.
        if (ViewManager.Instance.GetView(ViewID) != this)
            return;

        if (!ButtonDontClosePopup)
            Close();
        callback.SafeInvoke(ok);
    }

    /// <summary>The parts of one layout.</summary>
    public sealed class LayoutElements
    {
        public required SceneObject Layout { get; init; }
        public required IReadOnlyList<LocalizedText> Message { get; init; }
        public LocalizedText? OkMessage { get; init; }
        public Button? OkButton { get; init; }
        public LocalizedText? CancelMessage { get; init; }
        public Button? CancelButton { get; init; }

        /// <summary>Holds the images; hidden when there is no picture to show.</summary>
        public SceneObject? PictureFrame { get; init; }
        public Image? MainImage { get; init; }
        public Image? SecondaryImage { get; init; }
    }
}
