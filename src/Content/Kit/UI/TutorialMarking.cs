namespace Korvane.Content.Kit.UI;

/// <summary>Makes a piece of a template known to the tutorials.</summary>
public static class TutorialMarking
{
    /// <summary>Lets steps highlight, disable or hide the piece; a button or toggle also reports its use under the id.</summary>
    public static SceneObject ForTutorial(this SceneObject piece, string id)
    {
        var element = piece.Add(new TutorialUIElement(id));
        return piece.Get<Control>() switch
        {
            Button => piece.With(new TutorialButtonElementEventSender { TutorialElement = element }),
            Toggle => piece.With(new TutorialToggleElementEventSender { TutorialElement = element }),
            _ => piece,
        };
    }
}
