namespace Korvane.Core.ManagedData;

/// <summary>A plain record inside static data. A payload's list of them is merged position by position.</summary>
[JsonCanPopulate(true)]
public abstract class JsonDataClass;
