/*
 * Builds one card that serves both a first naming and a later change of name. Both sets of buttons
 * are made in the same panel, and NameSelectionView receives them as separate objects, along with
 * the titles, the field and the rule text. The single confirm button sits in one row; cancel and
 * the priced confirm button share the other.
 */
namespace Korvane.Content.Views.Profile;

/// <summary>The name card: a field that judges the name as it is typed, and the buttons of a first naming or of a change.</summary>
internal static class NameSelectionTemplate
{
    public static SceneObject Build()
    {
        // Two handles are kept for this button: the Button itself and its object, which can be
        // hidden apart from the row around it.
        var plain = Ui.Button(out var confirm, LocID.Shared__All_Button_Confirm)
            .Size(420, Ui.ButtonHeight)
            .As(out var confirmGo);
        // The free chip and the gem price sit under one node of 140 by 64 instead of side by side,
        // and neither is hidden here. The view gets both objects and the price label, so it can
        // show the one that applies.
        var priced = Ui.Button(
                out var confirmWithPrice,
                ButtonStyle.Go,
                Ui.Text(LocID.Shared__All_Button_Confirm, TextStyle.Button).OneLine().Flex(),
                Ui.Node(
                        "Price",
                        Ui.Chip(LocID.AthleteModule__Main_Compete_Free, Theme.Gold).Named("Free").As(out var free),
                        Ui.Row(
                                4,
                                Ui.Icon(Icons.Gem, 48),
                                Ui.Label(out var price, TextStyle.Button with { Size = 36 }).OneLine()
                            )
                            .Named("Gems")
                            .FitWidth()
                            .As(out var gems)
                    )
                    .Size(140, 64)
            )
            .Named("ConfirmWithPrice")
            .Size(440, Ui.ButtonHeight);

        // Starts inactive and is passed on as changeRequestBackground, so a first naming shows no
        // wallpaper unless the view turns it on.
        var wallpaper = Ui.Wallpaper(Theme.Blue).Inactive();
        // The row for a change takes 300 + 28 + 440 = 768 of the panel's width of 900, so wider
        // buttons soon run out of room. namePattern tests one UTF-16 unit at a time: a letter such
        // as é passes, a tab is refused as a control character, and an emoji outside the basic
        // plane is refused because it is made of two surrogates.
        return Ui.Node(
                "NameSelection",
                wallpaper,
                Ui.Dialog(
                    Ui.Panel(
                            Ui.Header(
                                Ui.Text(out var big, key: LocID.Profile__Name_Title),
                                Theme.Blue,
                                Icons.Colored("bust-in-silhouette")
                            ),
                            Ui.Text(out var small, TextStyle.Body, LocID.Profile__Name_Description).Height(84),
                            Ui.InputField(out var field, LocID.Profile__Name_Placeholder)
                                .Named("NameField")
                                .Size(640, 96),
                            Ui.Text(out var rule, TextStyle.Caption, LocID.Profile__Name_Rule).OneLine().Height(40),
                            // Folds away while the name is not yet valid and its button hidden, rather than leave a gap.
                            Ui.Row(0, plain).Named("Basic").Padding(0, 5).FitHeight().As(out var basic),
                            Ui.Row(
                                    28,
                                    Ui.Button(out var cancel, LocID.Shared__All_Cancel_Button, ButtonStyle.Other)
                                        .Size(300, Ui.ButtonHeight),
                                    priced
                                )
                                .Named("ChangeRequest")
                                .Height(Ui.ButtonHeight + 10)
                                .As(out var duo)
                        )
                        .Width(900)
                )
            )
            .With(new PlaySFXOnEnable(AudioID.SFX_UI_PopupOpen))
            .With(
                new NameSelectionView
                {
                    bigTitle = big,
                    smallTitle = small,
                    playerName = field,
                    playerNameConditionText = rule,
                    basicButtonParent = basic,
                    confirmButton = confirm,
                    confirmButtonGo = confirmGo,
                    buttonDuoFromChangeRequest = duo,
                    cancelButton = cancel,
                    confirmButtonWithPrice = confirmWithPrice,
                    freeObject = free,
                    priceObject = gems,
                    priceText = price,
                    blacklistedNameColor = Theme.Red,
                    changeRequestBackground = wallpaper,
                    namePattern = character => !char.IsControl(character) && !char.IsSurrogate(character),
                }
            );
    }
}
