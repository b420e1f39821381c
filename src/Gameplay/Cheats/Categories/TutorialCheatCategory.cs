using Korvane.Core.Ceremony;
using Korvane.Core.CheatsManager;
using Korvane.Game.Badges;
using Korvane.Game.Ceremony;
using Korvane.Game.Player;
using Korvane.Game.UI.Loading;
using Korvane.Game.UI.VFX;

namespace Korvane.Game.CheatsManager;

/// <summary>Ends the tutorials, and keeps the debugging choices about them.</summary>
public sealed class TutorialCheatCategory : CheatCategory
{
    public TutorialCheatCategory()
        : base("Tutorial")
    {
        // These three keep their value under their own keys, which is all they do.
        Value(TutorialConstants.SKIP_TUTO_NAME, new BoolParameter(), _ => { });
        Trigger(
            "Kill Tutorial",
            () =>
            {
                Services.TutorialService.AutoCompleteAllTutorials();
                CloseMenu();
                MessageRelay.Dispatch(ServerMessages.SoftReload);
            }
        );
        Value(TutorialConstants.START_TUTORIAL_ID, new StringParameter(), _ => { });
        Value(TutorialConstants.START_SEQUENCE_ID, new StringParameter(), _ => { });
    }
}
