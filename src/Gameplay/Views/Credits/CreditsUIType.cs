namespace Korvane.Game.Credits;

/// <summary>The kinds of line in the credits, each shown by a template of its own.</summary>
public enum CreditsUIType
{
    /// <summary>A name, shown as it is.</summary>
    TeamMember,

    /// <summary>A text key.</summary>
    Department,
    DefaultSpace,

    /// <summary>A sprite address.</summary>
    CompanyImage,

    /// <summary>A sprite address.</summary>
    CenteredImage,

    /// <summary>A text key.</summary>
    CenteredText,

    /// <summary>A text key.</summary>
    Title,
}
