/*
 * Builds the general settings page and, on demand, the help desk window. Build lays out the rows
 * first, collecting each button, switch and text in a local, and then passes them all to one
 * GeneralSettingsTab. The help desk is not part of the page: the tab gets SupportDesk as a
 * template and a holder to put the window in. The desk in turn gets KeptRequest as the template
 * for the lines of its list.
 */
using Korvane.Game.UI.Views.HUD.Settings;

namespace Korvane.Content.Views.Settings;

/// <summary>The general page: account, version, options, links and the help desk.</summary>
internal static class GeneralPage
{
    /// <summary>
    /// Both arguments come from the caller and are only passed on to the tab, so the page reader
    /// has to be built before this page. The holder lies outside the page, which keeps the window
    /// out of the scrolling list.
    /// </summary>
    public static SceneObject Build(Transform supportDeskHolder, PageReader pageReader)
    {
        // The object goes into the player id line, while the Button inside it goes to the tab.
        var copy = Ui.IconButton(out var copyButton, Icons.Glyph("copy-fill"), ButtonStyle.Other, 72).Named("CopyId");
        // The two sign-in buttons have the same text, style and glyph, so only their place and the
        // locals tell them apart; keep google and apple in step with the tab's fields below. All
        // four parts start visible, and the tab gets each of them to show or hide. Together they
        // take 300 + 300 + 64 + 64 and three gaps of 10, 758 in all. FitWidth keeps the row to
        // that, and the line's flexing title takes the rest.
        var signIn = Ui.Row(
                10,
                SettingRows.Button(
                    out var google,
                    LocID.Setting__General_SignIn,
                    ButtonStyle.Go,
                    "user-circle-fill",
                    300
                ),
                SettingRows.Button(
                    out var apple,
                    LocID.Setting__General_SignIn,
                    ButtonStyle.Go,
                    "user-circle-fill",
                    300
                ),
                Ui.Shape(Shapes.Circle, Theme.Green)
                    .Size(64)
                    .WithChildren(Ui.Icon(Icons.Check, 46))
                    .As(out var googleMark),
                Ui.Shape(Shapes.Circle, Theme.Green)
                    .Size(64)
                    .WithChildren(Ui.Icon(Icons.Check, 46))
                    .As(out var appleMark)
            )
            .FitWidth();

        // The player id and version lines use the overload that hands back the title's text,
        // because the tab fills those in while running; the other lines keep a fixed title. The
        // version line also carries the quality caption and a chip whose text is filled in the
        // same way. In the rows of buttons, Flex shares out the width, so the default width of 350
        // does not decide their size. The lines appear in the order of the arguments.
        var page = SettingRows.Scrolling(
            "General",
            SettingRows.Line("identification-badge-fill", out var playerId, LocID.Setting__General_Player_ID, copy),
            SettingRows.Line(
                "info-fill",
                out var version,
                LocID.Setting__General_Version,
                Ui.Text(LocID.Setting__Title_Tab_Quality, TextStyle.Caption with { Size = 30 }).OneLine().FitWidth(),
                Ui.Chip(Ui.Text(out var quality), Theme.Blue)
            ),
            SettingRows.Line("user-circle-fill", LocID.Setting__General_Account, signIn),
            SettingRows.Heading(LocID.Setting__Title_Tab_Gameplay),
            SettingRows.Line("gender-intersex-fill", LocID.Setting__General_MixedEvents, Ui.Switch(out var mixed)),
            SettingRows.Line("t-shirt-fill", LocID.Setting__General_KeepCustomization, Ui.Switch(out var keep)),
            SettingRows.Heading(LocID.Setting__General_About),
            Ui.Row(
                    18,
                    SettingRows
                        .Button(
                            out var privacy,
                            LocID.Setting__General_Privacy_Policy,
                            ButtonStyle.Other,
                            "shield-check-fill"
                        )
                        .Flex(),
                    SettingRows
                        .Button(
                            out var terms,
                            LocID.Setting__General_Terms_of_Service,
                            ButtonStyle.Other,
                            "file-text-fill"
                        )
                        .Flex(),
                    SettingRows
                        .Button(out var faq, LocID.Setting__General_FAQ, ButtonStyle.Other, "question-fill")
                        .Flex()
                )
                .Height(100),
            Ui.Row(
                    18,
                    SettingRows
                        .Button(out var credits, LocID.Setting__General_Credits, ButtonStyle.Spend, "film-strip-fill")
                        .Flex(),
                    SettingRows
                        .Button(out var help, LocID.Setting__General_Help, ButtonStyle.Go, "lifebuoy-fill")
                        .Flex()
                )
                .Height(100),
            Ui.Row(
                    18,
                    SettingRows
                        .Button(out var delete, LocID.Setting__Delete_Account, ButtonStyle.Danger, "trash-fill")
                        .Flex(),
                    SettingRows
                        .Button(out var quit, LocID.Shared__General_Quit_Button, ButtonStyle.Danger, "sign-out-fill")
                        .Flex()
                )
                .Height(100)
        );

        // Comes after the page because it needs the locals filled while the rows were built. The
        // template takes the method SupportDesk itself, so a desk is built when the template is
        // used and not along with the page. The three link fields hold localisation keys, not
        // addresses, so the address has to be looked up as a text.
        return page.With(
            new GeneralSettingsTab
            {
                termsOfServiceButton = terms,
                privacyPolicyButton = privacy,
                creditsButton = credits,
                helpButton = help,
                deleteAccountButton = delete,
                faqButton = faq,
                quitButton = quit,
                signUpGoogleButton = google,
                signUpAppleButton = apple,
                playerIdCopyToClipboardButton = copyButton,
                googleCheckMark = googleMark,
                appleCheckMark = appleMark,
                deviceQualityValue = quality,
                playerIdLocalizedText = playerId,
                versionLocalizedText = version,
                mixedBodyTypeEventsToggle = mixed,
                saveCustomizationToggle = keep,
                supportDeskTemplate = new(SupportDesk),
                supportDeskHolder = supportDeskHolder,
                pageReader = pageReader,
                termsOfServiceLinkLocId = LocID.Setting__General_Link_Terms_of_Service,
                privacyPolicyLinkLocId = LocID.Setting__General_Link_Privacy_Policy,
                faqLinkLocId = LocID.Setting__General_Link_FAQ,
            }
        );
    }

    /// <summary>
    /// One line of the list of kept requests. The text handle is discarded, so whoever fills the
    /// line has to reach the text through the object. It is plain text because the player wrote it,
    /// and its height follows the length of the request.
    /// </summary>
    private static SceneObject KeptRequest() =>
        Ui.Label(out var _, TextStyle.Body with { Size = 26 }).PlainText().Aligned(Align.Left).FitHeight();

    /// <summary>The help desk: a request is written here and kept on this device, which the window says.</summary>
    private static SceneObject SupportDesk()
    {
        // Made ahead of the tree because it is used twice: it is attached to the desk's object and
        // also handed to the window. Both must be the same instance. Each desk that is built gets
        // a client of its own.
        var client = new SupportDeskClient();
        // The status line has a fixed height of 40 and starts without a text, so a message that
        // appears there does not push the button and the list down.
        var panel = Ui.Panel(
                Ui.Header(LocID.Setting__Support_Title, out var close, Theme.Green, Icons.Colored("sos-button")),
                Ui.Row(
                        16,
                        Ui.Icon(Icons.Glyph("hard-drives-fill"), 48).Tinted(Theme.Muted),
                        Ui.Text(LocID.Setting__Support_Local, TextStyle.Caption with { Size = 28 })
                            .Aligned(Align.Left)
                            .Flex()
                    )
                    .Height(110),
                Ui.InputField(out var field, LocID.Setting__Support_Placeholder).Size(0, 96),
                Ui.Text(out var status, TextStyle.Body with { Size = 28, Color = Theme.Green }).OneLine().Height(40),
                Ui.Button(out var send, LocID.Setting__Support_Send, ButtonStyle.Go).Width(480),
                Ui.Text(LocID.Setting__Support_Kept, TextStyle.Heading with { Size = 32 })
                    .OneLine()
                    .Aligned(Align.Left)
                    .Height(44),
                Ui.Box(Theme.Well)
                    .Height(230)
                    .WithChildren(Ui.ScrollList(out var kept, Axis.Vertical, 10).Stretch(16, 12, 30, 12))
            )
            .Width(980);
        // Unlike the page reader, the desk is not made inactive, so it is ready to show as soon as
        // it is built. New lines belong under the scroll list's content object, which is why
        // requestList gets kept.Content and not the list itself.
        return Ui.Dialog(panel)
            .Named("SupportDesk")
            .With(client)
            .With(
                new SupportDeskWindow
                {
                    client = client,
                    requestField = field,
                    sendButton = send,
                    closeButton = close,
                    status = status,
                    requestList = kept.Content,
                    requestTemplate = new(KeptRequest),
                }
            );
    }
}
