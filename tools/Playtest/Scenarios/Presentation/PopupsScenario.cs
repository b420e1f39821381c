/*
 * Puts message popups, the two prompts and the quit question on a bare interface and answers them
 * by click and by key. StartInterface has to come first, since the popups need the views, the back
 * key, the texts and the sounds that it sets up. Each sample then goes through AnswerEveryWay,
 * which collects the callback's answers and compares them with the expected ones. The quit
 * question comes last because it ends with a quit requested.
 */
using Korvane.Content.Kit.UI;
using Korvane.Content.Presentation;
using Korvane.Game.RateThisApp;

namespace Korvane.Playtest.Scenarios;

/// <summary>Every layout of the message popup, and both prompts, answer to the pointer and to keys; Escape offers to quit.</summary>
internal sealed class PopupsScenario() : Scenario("popups")
{
    public override IReadOnlyList<Action<Player>> Lives => [Play];
    public override IReadOnlyList<RunSettings> Variants => [new(), RunSettings.FrenchAtFourToThree];

    private static void Play(Player player)
    {
        StartInterface(player);
        foreach (var popup in Samples())
            AnswerEveryWay(player, popup);
        PutOffThePrompts(player);
        ThinkTwiceAboutQuitting(player);
    }

    /// <summary>Starts only the interface, since a whole game would bring up screens of its own.</summary>
    private static void StartInterface(Player player)
    {
        PresentationBoot.Build(out var views, out var backKey).Spawn();
        views.Initialize();
        backKey.Initialize();
        CoroutineRunner.RunCoroutine(LoadTextsAndSounds());
        // As the first sibling, the wallpaper is drawn behind the other children of the canvas.
        Ui.Wallpaper(Theme.Blue).Spawn(ViewManager.Instance.MainUICanvas.Transform).Transform.SetAsFirstSibling();
        // The default sound context is the last thing the coroutine loads, so once it is there the
        // texts and mixers are done too.
        player.WaitUntil(() => AudioManager.Instance.IsContextLoaded(AudioContextID.Default), 10, "the sounds");
    }

    private static IEnumerator LoadTextsAndSounds()
    {
        yield return Localization.Initialize();
        yield return AudioManager.Instance.LoadMixers();
        yield return AudioManager.Instance.LoadContext(AudioContextID.Default);
    }

    /// <summary>
    /// Samples that pass no cancel label make popups with a single button, which changes the
    /// answers that AnswerEveryWay expects of them.
    /// </summary>
    private static IEnumerable<MessagePopupData> Samples() =>
        [
            Sample(MessagePopupVisualType.Small, [LocID.Shared__QuitPanel_Text], LocID.Shared__All_No_Button),
            Sample(
                MessagePopupVisualType.Shop,
                [LocID.Shared__GiftTool_Popup_Title, LocID.Shared__GiftTool_Popup_Text],
                LocID.Shared__All_Back_Button,
                Icons.Gem
            ),
            Sample(MessagePopupVisualType.AthleteModule, [LocID.Boost_AthleteLevel, LocID.ContentUnlock_Generic]),
            Sample(
                MessagePopupVisualType.Purchase,
                [LocID.Boost_EnergyCost, LocID.Shared__GiftTool_Popup_Text, Utils.FormatNumber(2_500)],
                LocID.Shared__All_Back_Button,
                // As the shop passes a product's own picture, drawn with room around it.
                Assets.Load<Sprite>("Shop/Art/Coins2")
            ),
            Sample(
                MessagePopupVisualType.ForceUpdateAndConnexionTimeout,
                [LocID.Shared__AccountDeletion_Title, LocID.Shared__AccountDeletion_Google_Description],
                LocID.Shared__All_Cancel_Button
            ),
            Sample(
                MessagePopupVisualType.Outfit,
                [LocID.ContentUnlock_FameLevelReached_UnlockAt],
                LocID.Shared__All_Cancel_Button,
                Icons.Colored("running-shirt")
            ),
            Sample(MessagePopupVisualType.GooglePlayNotConnected, [LocID.Loading__View__Cannot_SignIn_Apple_Text]),
            Sample(
                MessagePopupVisualType.EpicExclusive,
                [
                    LocID.ExclusiveContent_Popup_Header_Title,
                    LocID.ExclusiveContent_Popup_Text_1,
                    LocID.ExclusiveContent_Popup_Text_2,
                ]
            ),
        ];

    private static MessagePopupData Sample(
        MessagePopupVisualType type,
        string[] lines,
        string? cancel = null,
        Sprite? picture = null
    ) => new(lines, LocID.Shared__All_Ok_Button, cancel, null, type, new() { ["0"] = "7" }, picture);

    /// <summary>
    /// Shows the popup three times and answers with Ok, then Cancel, then Escape. With a cancel
    /// label the answers must be true, false, false. Without one, Ok is clicked again and Escape
    /// counts as Ok, which gives true, true, true.
    /// </summary>
    private static void AnswerEveryWay(Player player, MessagePopupData sample)
    {
        List<bool> answers = [];
        // The copy made by with gets its own callback, which adds each answer to the list in the
        // order given.
        var popup = sample with { Callback = answers.Add };
        var canCancel = popup.Cancel != null;

        MessagePopup.Show(popup);
        Look(player, $"{popup.VisualType}");
        player.Click("Ok");
        MessagePopup.Show(popup);
        player.Click(canCancel ? "Cancel" : "Ok");
        MessagePopup.Show(popup);
        player.Press(Key.Escape);

        // Comparing the whole sequence also fails when a popup answers twice or not at all, since
        // the list would then not hold exactly three entries.
        player.Check(
            answers.SequenceEqual([true, !canCancel, !canCancel]),
            $"{popup.VisualType} answers once each time"
        );
        player.WaitUntilGone<MessagePopup>(1);
    }

    /// <summary>
    /// Later on the first prompt is clicked, while the second is dismissed with Escape, which must
    /// report the same choice.
    /// </summary>
    private static void PutOffThePrompts(Player player)
    {
        ViewManager.Instance.AddView(View.PreNotificationPopup, new AllowNotificationsViewData(null, null));
        Look(player, "notifications");
        player.Click("Later");
        player.WaitUntilGone<AllowNotificationsView>(1);

        // Starts as null so that a prompt closing without calling back is told apart from one that
        // answers Later.
        RateThisAppResult? result = null;
        ViewManager.Instance.AddView(View.RateUsView, new RateThisAppViewData(answer => result = answer, null));
        Look(player, "rating");
        player.Press(Key.Escape);
        player.WaitUntilGone<RateThisAppView>(1);
        player.CheckEqual(RateThisAppResult.Later, result);
    }

    private static void ThinkTwiceAboutQuitting(Player player)
    {
        ViewManager.Instance.AddView(View.DebugView);
        player.Press(Key.Escape);
        Look(player, "quit");
        player.Check(player.Sees(Localization.GetText(LocID.Shared__QuitPanel_Text)));
        player.Click("Cancel");
        // With the question cancelled, Enter must reach nothing. If the popup still listened, this
        // key would accept it and request the quit.
        player.Press(Key.Enter);
        player.Check(!App.QuitRequested, "Enter does nothing once the question is answered");

        // Escape asks again, and this time Enter accepts the question without any click, so the
        // quit must be requested.
        player.Press(Key.Escape);
        player.Press(Key.Enter);
        player.Check(App.QuitRequested);
    }

    /// <summary>
    /// The pause gives the view time to settle before the shot, and before the caller's next click
    /// or key.
    /// </summary>
    private static void Look(Player player, string moment)
    {
        player.WaitSeconds(0.8f);
        player.Shot(moment);
    }
}
