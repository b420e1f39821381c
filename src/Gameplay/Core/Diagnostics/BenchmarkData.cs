namespace Korvane.Core.Utils;

/// <summary>One measurement, and the machine it was taken on.</summary>
public sealed class BenchmarkData(BenchmarkId id)
{
    public readonly BenchmarkId benchmarkId = id;
    public readonly string appVersion = App.Version;
    public readonly string benchmarkDeviceId = TextHash.Of(App.DataPath).ToString("X8");
    public readonly string benchmarkDeviceModel = App.Device.Model;
    public readonly string benchmarkDeviceName = App.Device.OperatingSystem;
    public readonly string benchmarkGpuName = App.Device.GraphicsDevice;
    public readonly DateTime startTime = App.Clock.LocalNow;
    public double benchmarkDuration;

    /// <summary>A running average in which each frame counts as much as all those before it.</summary>
    public double benchmarkFps;
}
