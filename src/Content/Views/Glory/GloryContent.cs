/*
 * Ties the Path to Glory screen and its tabs to the functions that build them. Register passes the
 * builders on without calling them itself. The address constants are shared with
 * GloryScreenTemplate, which puts them on its tabs, so registration and lookup use the same
 * strings.
 */
using Korvane.Content.Presentation;

namespace Korvane.Content.Views.Glory;

/// <summary>Registers the Path to Glory screen and the templates of its tabs.</summary>
public static class GloryContent
{
    public const string GloryTab = "PathToGlory/Tabs/Glory";
    public const string MedalsTab = "PathToGlory/Tabs/Medals";
    public const string HostCityTab = "PathToGlory/Tabs/HostCity";
    public const string TeamTab = "PathToGlory/Tabs/Team";
    public const string ProfileTab = "PathToGlory/Tabs/Profile";

    public static void Register()
    {
        ViewTemplates.Register(View.PathToGlory, GloryScreenTemplate.Build);
        Assets.RegisterTemplate(GloryTab, GloryTrackTemplate.Build);
        Assets.RegisterTemplate(MedalsTab, StadiumCardTemplates.MedalsTab);
        Assets.RegisterTemplate(HostCityTab, StadiumCardTemplates.HostCityTab);
        Assets.RegisterTemplate(TeamTab, TeamTemplate.Build);
        Assets.RegisterTemplate(ProfileTab, ProfileTemplate.Build);
        // Each sport gets its own address, but they all lead to the same Athlete builder.
        foreach (var sport in EnumLinker.Sports)
            Assets.RegisterTemplate(TeamTemplate.AthleteAddress(sport), TeamTemplate.Athlete);
    }
}
