/*
 * Assembles the terms dialog as a single expression and wires its controls to a
 * TermsOfServiceView. Buttons and the checkbox come out of nested calls as out variables, and the
 * page reader is added as a child of the dialog. The view is created last, in With, because it
 * needs those variables already assigned.
 */
using Korvane.Content.Views.Pages;

namespace Korvane.Content.Startup;

/// <summary>The dialog that asks a new player to accept the terms.</summary>
internal static class TermsTemplate
{
    public static SceneObject Build() =>
        Ui.Dialog(
                Ui.Panel(
                        Ui.Header(LocID.TOS__View_Title, Theme.Blue, Icons.Emblem),
                        Ui.Text(LocID.TOS__View_Description, TextStyle.Body with { Size = 32 }),
                        Ui.Row(
                            24,
                            Link(out var terms, LocID.TOS__View_Read, "scroll-fill").Named("Terms"),
                            Link(out var privacy, LocID.TOS__View_Read_Privacy, "shield-check-fill").Named("Privacy")
                        ),
                        Ui.Divider(),
                        Ui.Row(
                            20,
                            Ui.Checkbox(out var accept).Named("Accept"),
                            Ui.Text(LocID.TOS__View_I_Agree, TextStyle.Body with { Size = 34 })
                        ),
                        Ui.Button(out var proceed, "TOS__View_Continue").Named("Continue").Width(420)
                    )
                    .Width(1040)
            )
            .WithChildren(PageReaderTemplate.Build(out var reader))
            .With(
                new TermsOfServiceView
                {
                    termsOfServiceLinkButton = terms,
                    privacyLinkButton = privacy,
                    acceptToggle = accept,
                    continueButton = proceed,
                    TOSLink = "TOS__View_Link_Terms",
                    privacyLink = "TOS__View_Link_Privacy",
                    reader = reader,
                }
            );

    /// <summary>
    /// Two of these side by side take 940 of the panel's 1040 width, so a wider or third link needs
    /// a wider panel. The button leaves through the out parameter for the view, while the returned
    /// object goes into the row.
    /// </summary>
    private static SceneObject Link(out Button button, string key, string glyph) =>
        Ui.Button(out button, ButtonStyle.Other, Ui.Icon(Icons.Glyph(glyph), 40), Ui.Text(key, TextStyle.Tag))
            .Size(470, 84);
}
