/*
 * Downloads a newer language table from a local backend after start-up and checks the text and the
 * number of update messages. The built-in table, the backend's data, the log-in and the
 * localization must be ready, in that order, before the download starts.
 */
using Korvane.Content.Texts;

namespace Korvane.Tests.Presentation;

public sealed class LanguageDownloadTests : OnlineTest, IMessageObserver
{
    private int updates;

    void IMessageObserver.HandleMessage(Enum message, object[] data) => updates++;

    [Theory]
    [InlineData(false, "Sculls")]
    [InlineData(true, "Rowing")]
    public void AHeldBackTableComesAfterStartUpOrStaysAsItWasIfTheBackendFails(bool fails, string expected)
    {
        var tables = new TextTables();
        tables.Add("Test", "Sport\tRowing\tAviron\n");
        TextContent.Register(tables);
        Local.Backend.SetTitleData("Versions", """{"versions":[{"id":"LanguageEnglish","version":2}]}""");
        Local.Backend.SetTitleData(
            "LanguageEnglish",
            """{ "strings": [{ "locID": "Sport", "stringValue": "Sculls" }] }"""
        );
        LogIn();
        ManagedDataHandler.Process();
        StepUntil(() => ManagedDataHandler.DataManagementComplete);
        Run(Localization.Initialize());
        // Registering after Initialize keeps its messages out of the count, so the single update
        // expected below belongs to the download, whether it succeeds or fails.
        MessageRelay.Register(this, typeof(LocEvent));
        if (fails)
            Local.Faults.Fail("GetTitleData");

        Localization.LoadCurrentLanguageFromServer();
        Assert.True(Localization.LoadingLanguage);
        StepUntil(() => !Localization.LoadingLanguage);
        Assert.Equal((expected, 1), (Localization.GetText("Sport"), updates));
    }
}
