/*
 * Checks how a device is matched to a settings segment and how settings, graphics processors,
 * system versions and memory are read. The constructor registers the content before it initializes
 * SettingsProvider, because the provider loads its config from a registered asset. ApplySettings
 * then swaps the provider's copy for parsed JSON, and GetDeviceSpecificSettings reads from
 * whichever copy is current. The processor and system parsers work on plain strings, so any device
 * can be described in a test row.
 */
using Korvane.Content.Data;
using Korvane.Core.SegmentedGameSettings;

namespace Korvane.Tests.Data;

public sealed class DeviceSegmentTests : EngineTest
{
    public DeviceSegmentTests()
    {
        DataContent.Register();
        SettingsProvider.Initialize();
    }

    /// <summary>
    /// The Adreno 650 rows mark the lower memory bound: 4000 MB reaches Android-High and 3999 does
    /// not. The Windows row reaches the same segment with only 512 MB.
    /// </summary>
    [Theory]
    [InlineData(RuntimePlatform.Windows, "Windows 11", "Any", 512, "Android-High")]
    [InlineData(RuntimePlatform.Android, "Android OS 12 / API-31", "Adreno (TM) 650", 4000, "Android-High")]
    [InlineData(RuntimePlatform.Android, "Android OS 12 / API-31", "Adreno (TM) 618", 4000, "Android-Medium")]
    [InlineData(RuntimePlatform.Android, "Android OS 11 / API-30", "Adreno (TM) 618", 4000, "Old")]
    [InlineData(RuntimePlatform.Android, "Android OS 12 / API-31", "Adreno (TM) 650", 3999, "")]
    [InlineData(RuntimePlatform.IPhone, "iOS 16.1", "Apple A14 GPU", 2500, "iOS-Medium")]
    public void TheFirstFittingSegmentWins(
        RuntimePlatform platform,
        string system,
        string gpu,
        int memory,
        string segment
    )
    {
        // Stands ahead of the loaded segments, so it wins wherever it fits. An Adreno 618 with
        // 4000 MB fits it on API 30; on API 31 it exceeds maxAndroidVersion and the search goes on
        // to Android-Medium.
        var old = new SegmentDefinition
        {
            name = "Old",
            maxAndroidVersion = AndroidAPIVersion.Android_API30,
            maxMemory = 6000,
            gpuRank = GPURank.Medium,
        };

        Assert.Equal(
            segment,
            SettingsProvider.GetDeviceSegment(
                new(system, gpu, memory, platform),
                [old, .. SettingsProvider.LoadedConfig.segmentDefinitions]
            )
        );
    }

    [Fact]
    public void AppliedSettingsReplaceTheCopyAndLeaveTheAssetAlone()
    {
        Assert.Equal(2, SettingsProvider.GetDeviceSpecificSettings().GetIntProperty("Quality"));
        SettingsProvider.ApplySettings(
            """{"segmentDefinitions":[],"defaultSettings":{"intProperties":{"keys":["Crowd"],"values":[7]}}}"""
        );

        var settings = SettingsProvider.GetDeviceSpecificSettings();
        // Quality was 2 before, so a 0 here shows that the applied JSON replaces the settings and
        // is not merged into them.
        Assert.Equal((7, 0), (settings.GetIntProperty("Crowd"), settings.GetIntProperty("Quality")));
        Assert.Contains("Quality, returning 0", Assert.Single(TakeErrors()));
        // The applied JSON had an empty segment list; the asset would be empty too if the provider
        // worked on it directly.
        Assert.NotEmpty(Assets.Load<SegmentedSettingsConfig>(SettingsProvider.CONFIG_PATH).segmentDefinitions);
    }

    /// <summary>
    /// Every name goes through both parsers. A known family with an unknown model gets the family's
    /// own fallback, as Adreno 999 becomes UnknownAdreno, while names foreign to the iOS parser end
    /// as UnknownASeries.
    /// </summary>
    [Theory]
    [InlineData("Adreno (TM) 650", AndroidGPUVersion.Adreno650, iOSGPUVersion.UnknownASeries)]
    [InlineData("Adreno (TM) 999", AndroidGPUVersion.UnknownAdreno, iOSGPUVersion.UnknownASeries)]
    [InlineData("Mali-G78 MC14", AndroidGPUVersion.MaliG78, iOSGPUVersion.UnknownASeries)]
    [InlineData("NVIDIA Tegra X1", AndroidGPUVersion.TegraX1, iOSGPUVersion.UnknownASeries)]
    [InlineData("Apple A14 GPU", AndroidGPUVersion.Unknown, iOSGPUVersion.A14)]
    [InlineData("PowerVR SGX", AndroidGPUVersion.Unknown, iOSGPUVersion.UnknownPowerVRSeries)]
    public void GraphicsProcessorsAreToldByName(string name, AndroidGPUVersion onAndroid, iOSGPUVersion onIOS) =>
        Assert.Equal(
            (onAndroid, onIOS),
            (GPUVersionUtils.GetAndroidGPUVersion(name), GPUVersionUtils.GetIOSGPUVersion(name))
        );

    [Fact]
    public void EachKindOfSettingIsReadFromItsOwnTableAndAMissingOneFallsBack()
    {
        // Keys and values are matched by position. Replace is case-sensitive, so it fills in the
        // path CONFIG and leaves the key "Config" alone.
        SettingsProvider.ApplySettings(
            """
            {"segmentDefinitions":[],"defaultSettings":{
              "boolProperties":{"keys":["Shadows"],"values":[true]},
              "floatProperties":{"keys":["Scale"],"values":[0.75]},
              "stringProperties":{"keys":["Crowd"],"values":["dense"]},
              "objectReferenceProperties":{"keys":["Config","Lost"],"values":["CONFIG","Nowhere"]}}}
            """.Replace("CONFIG", SettingsProvider.CONFIG_PATH)
        );
        var settings = SettingsProvider.GetDeviceSpecificSettings();

        Assert.Equal(
            (true, 0.75f, "dense"),
            (
                settings.GetBoolProperty("Shadows"),
                settings.GetFloatProperty("Scale"),
                settings.GetStringProperty("Crowd")
            )
        );
        Assert.IsType<SegmentedSettingsConfig>(settings.GetObjectReferenceProperty("Config"));
        // The key exists but its path leads to no asset. This gives null without an error, which
        // would otherwise come first in the list checked at the end.
        Assert.Null(settings.GetObjectReferenceProperty("Lost"));
        // These names exist, but in another type's table: Scale is a float and is asked for as a
        // bool. Each lookup must miss and log one error.
        Assert.Equal(
            (false, 0f, ""),
            (
                settings.GetBoolProperty("Scale"),
                settings.GetFloatProperty("Crowd"),
                settings.GetStringProperty("Shadows")
            )
        );
        Assert.Null(settings.GetObjectReferenceProperty("Shadows"));
        // Cuts each message down to its text from the last comma, and the order is that of the
        // four failed lookups above.
        Assert.Equal(
            [", returning false", ", returning 0.0f", ", returning empty string", ", returning null"],
            TakeErrors().Select(error => error[error.LastIndexOf(',')..])
        );
    }

    /// <summary>
    /// Only the major iOS version counts, so 16.1.2 gives 16, and Android is read by API level, 31
    /// and not 12. A parser returns 0 for a system that is not its own.
    /// </summary>
    [Theory]
    [InlineData("iOS 16.1.2", 16, 0)]
    [InlineData("iOS 9.3", 9, 0)]
    [InlineData("Android OS 12 / API-31", 0, 31)]
    [InlineData("Windows 11", 0, 0)]
    public void AnOperatingSystemsVersionIsReadFromItsOwnWording(string system, int iOS, int android) =>
        Assert.Equal(
            (iOS, android),
            (OSVersionUtils.GetiOSVersion(system), OSVersionUtils.GetAndroidOSVersion(system))
        );

    [Fact]
    public void TheMachinesMemoryIsCountedInWholeMegabytes()
    {
        var total = DeviceMemoryUtils.GetTotalMemory();

        // The lower bound catches a wrong unit: a machine with 16 GB counted in gigabytes would
        // give 16.
        Assert.InRange(total, 64, int.MaxValue);
        Assert.InRange(DeviceMemoryUtils.GetAvailableMemory(), 0, total);
    }
}
