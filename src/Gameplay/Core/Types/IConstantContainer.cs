namespace Korvane.Core.Types;

/// <summary>A class whose static members are <see cref="IBaseConstant"/> values.</summary>
public interface IConstantContainer;
