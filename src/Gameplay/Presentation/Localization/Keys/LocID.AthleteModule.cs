/*
 * Adds to LocID the keys for athletes: their customization, training, level-ups, outfits and the
 * choice of events. All are compile-time strings equal to their own names, so they can serve as
 * attribute arguments or switch labels. Several families differ only in a last word, such as an
 * event kind or a tab, but the families don't cover the same words. Check that a key is declared
 * here before deriving it from another family's suffix.
 */
namespace Korvane.Core.Texts;

public static partial class LocID
{
    /// <summary>
    /// The _Text and _Title of this confirmation share a stem and differ only in the last word, so
    /// a change to the stem has to be made in both, in name and value alike.
    /// </summary>
    public const string AthleteModule__AthleteCustomization_Confirmation_Text =
        "AthleteModule__AthleteCustomization_Confirmation_Text";
    public const string AthleteModule__AthleteCustomization_Confirmation_Title =
        "AthleteModule__AthleteCustomization_Confirmation_Title";
    public const string AthleteModule__AthleteCustomization_Shared = "AthleteModule__AthleteCustomization_Shared";
    public const string AthleteModule__AthleteLevelUp_ItemUnlocked_Text =
        "AthleteModule__AthleteLevelUp_ItemUnlocked_Text";
    public const string AthleteModule__AthleteLevelUp_Title_Athlete = "AthleteModule__AthleteLevelUp_Title_Athlete";
    public const string AthleteModule__AthleteTrainingPrompt_Text = "AthleteModule__AthleteTrainingPrompt_Text";
    /// <summary>
    /// Four kinds have a prompt title: Accuracy, Power, Rythmic and Speed, each followed by Event.
    /// They share the single AthleteTrainingPrompt_Text, which names no kind.
    /// </summary>
    public const string AthleteModule__AthleteTrainingPrompt_Title_AccuracyEvent =
        "AthleteModule__AthleteTrainingPrompt_Title_AccuracyEvent";
    public const string AthleteModule__AthleteTrainingPrompt_Title_PowerEvent =
        "AthleteModule__AthleteTrainingPrompt_Title_PowerEvent";
    /// <summary>
    /// Spelled Rythmic here but Rhythm in Event_KeepAtIt_Rhythm, so one suffix can't serve both
    /// families. The spelling is part of the key: altering the value makes it a different key.
    /// </summary>
    public const string AthleteModule__AthleteTrainingPrompt_Title_RythmicEvent =
        "AthleteModule__AthleteTrainingPrompt_Title_RythmicEvent";
    public const string AthleteModule__AthleteTrainingPrompt_Title_SpeedEvent =
        "AthleteModule__AthleteTrainingPrompt_Title_SpeedEvent";
    public const string AthleteModule__Boost_Level_Text = "AthleteModule__Boost_Level_Text";
    public const string AthleteModule__CustomizationTab_Body_Title = "AthleteModule__CustomizationTab_Body_Title";
    public const string AthleteModule__CustomizationTab_Face_Title = "AthleteModule__CustomizationTab_Face_Title";
    public const string AthleteModule__CustomizationTab_Hair_Title = "AthleteModule__CustomizationTab_Hair_Title";
    public const string AthleteModule__CustomizationTab_Outfit_Title = "AthleteModule__CustomizationTab_Outfit_Title";
    /// <summary>
    /// Five kinds are covered, with Curves beyond those of the training prompt titles.
    /// Event_KeepAtIt_Title has the same prefix but names no kind, so a search by prefix finds six
    /// keys for five kinds.
    /// </summary>
    public const string AthleteModule__Event_KeepAtIt_Accuracy = "AthleteModule__Event_KeepAtIt_Accuracy";
    public const string AthleteModule__Event_KeepAtIt_Curves = "AthleteModule__Event_KeepAtIt_Curves";
    public const string AthleteModule__Event_KeepAtIt_Power = "AthleteModule__Event_KeepAtIt_Power";
    public const string AthleteModule__Event_KeepAtIt_Rhythm = "AthleteModule__Event_KeepAtIt_Rhythm";
    public const string AthleteModule__Event_KeepAtIt_Speed = "AthleteModule__Event_KeepAtIt_Speed";
    public const string AthleteModule__Event_KeepAtIt_Title = "AthleteModule__Event_KeepAtIt_Title";
    public const string AthleteModule__Event_RaceAgain_Button = "AthleteModule__Event_RaceAgain_Button";
    public const string AthleteModule__Event_TryAgain_Text = "AthleteModule__Event_TryAgain_Text";
    public const string AthleteModule__Event_TryAgain_Title = "AthleteModule__Event_TryAgain_Title";
    public const string AthleteModule__LevelUpCeremony_Athlete_NewLevel =
        "AthleteModule__LevelUpCeremony_Athlete_NewLevel";
    public const string AthleteModule__LevelUpCeremony_OutfitUnlock = "AthleteModule__LevelUpCeremony_OutfitUnlock";
    public const string AthleteModule__Main_ChooseEvent_Title = "AthleteModule__Main_ChooseEvent_Title";
    public const string AthleteModule__Main_SportNotPlayable_Text = "AthleteModule__Main_SportNotPlayable_Text";
    public const string AthleteModule__Main_Compete_Button = "AthleteModule__Main_Compete_Button";
    /// <summary>
    /// The suffix runs from 1 to 4 with no key for 0. Code that counts levels from zero has to add
    /// one: index 0 goes with EventLevel_1 and index 3 with EventLevel_4.
    /// </summary>
    public const string AthleteModule__Main_EventLevel_1 = "AthleteModule__Main_EventLevel_1";
    public const string AthleteModule__Main_EventLevel_2 = "AthleteModule__Main_EventLevel_2";
    public const string AthleteModule__Main_EventLevel_3 = "AthleteModule__Main_EventLevel_3";
    public const string AthleteModule__Main_EventLevel_4 = "AthleteModule__Main_EventLevel_4";
    public const string AthleteModule__Main_EventName_Putting = "AthleteModule__Main_EventName_Putting";
    public const string AthleteModule__Main_Level_Requirement = "AthleteModule__Main_Level_Requirement";
    public const string AthleteModule__Main_Recommended_Level = "AthleteModule__Main_Recommended_Level";
    public const string AthleteModule__Main_Title = "AthleteModule__Main_Title";
    public const string AthleteModule__Main_Training_Athlete = "AthleteModule__Main_Training_Athlete";
    public const string AthleteModule__Main_Training_Button = "AthleteModule__Main_Training_Button";
    public const string AthleteModule__Main_Training_Level = "AthleteModule__Main_Training_Level";
    public const string AthleteModule__Offer_Outfit_Text = "AthleteModule__Offer_Outfit_Text";
    public const string AthleteModule__Offer_Outfit_Title = "AthleteModule__Offer_Outfit_Title";
    public const string AthleteModule__Preview_Outfit_Text = "AthleteModule__Preview_Outfit_Text";
    /// <summary>
    /// Spelled Recommanded, unlike Main_Recommended_Level, so a text search for one spelling misses
    /// the other.
    /// </summary>
    public const string AthleteModule__RecommandedLevel_Prompt = "AthleteModule__RecommandedLevel_Prompt";
    /// <summary>
    /// This family has Agility, which the event families lack, and has neither Rhythm nor Curves.
    /// An event kind therefore can't be turned into one of these keys by its suffix alone.
    /// </summary>
    public const string AthleteModule__Training_Athlete_Accuracy = "AthleteModule__Training_Athlete_Accuracy";
    public const string AthleteModule__Training_Athlete_Agility = "AthleteModule__Training_Athlete_Agility";
    public const string AthleteModule__Training_Athlete_Power = "AthleteModule__Training_Athlete_Power";
    public const string AthleteModule__Training_Athlete_Speed = "AthleteModule__Training_Athlete_Speed";
    /// <summary>
    /// These last keys stand outside the rough alphabetical order above. The position of a constant
    /// has no effect on its value, so they can be moved freely.
    /// </summary>
    public const string AthleteModule__Main_Compete_Free = "AthleteModule__Main_Compete_Free";
    public const string AthleteModule__Main_Looks_Button = "AthleteModule__Main_Looks_Button";
    public const string AthleteModule__Main_AthleteIntroduction_Lead = "AthleteModule__Main_AthleteIntroduction_Lead";
    /// <summary>
    /// Body, Face and Hair have both a _Prompt and a _Title, but Outfit has a _Title only. Code
    /// that goes through the tabs needs a case for the missing prompt.
    /// </summary>
    public const string AthleteModule__CustomizationTab_Body_Prompt = "AthleteModule__CustomizationTab_Body_Prompt";
    public const string AthleteModule__CustomizationTab_Face_Prompt = "AthleteModule__CustomizationTab_Face_Prompt";
    public const string AthleteModule__CustomizationTab_Hair_Prompt = "AthleteModule__CustomizationTab_Hair_Prompt";
}
