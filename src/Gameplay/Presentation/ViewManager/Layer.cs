/*
 * Names the numbers that views use as their LayerID. LayerCollection sorts by them, so a higher
 * number is drawn later, and inserting one means renumbering those above it and keeping the
 * registrar's list in step.
 */
namespace Pewtrel.ViewManager;

/// <summary>The ids of the view layers, bottom to top: their places in the registrar's layer list.</summary>
public static class Layer
{
    public const int Main = 0;
    public const int AthleteModule = 1;
    public const int TopMain = 2;
    public const int BuildMenu = 3;
    public const int TopHud = 4;
    public const int Popup = 5;
    public const int Pointer = 6;
    public const int Settings = 7;
    public const int PathToGlory = 8;
    public const int Credits = 9;
    public const int BelowTutorialBlocker = 10;
    public const int InputBlocker = 11;
    public const int Tutorial = 12;
    public const int TutorialHints = 13;
    public const int Loading = 14;
    public const int Message = 15;
    /// <summary>
    /// Not the highest id: 17 to 19 lie above it.
    /// </summary>
    public const int LastLayer = 16;
    public const int Cheats = 17;
    public const int Debug = 18;
    public const int TermsOfService = 19;
}
