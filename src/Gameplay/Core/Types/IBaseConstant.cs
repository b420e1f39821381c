namespace Korvane.Core.Types;

/// <summary>A small text used as an enum-like key; its text form is its value.</summary>
public interface IBaseConstant;
