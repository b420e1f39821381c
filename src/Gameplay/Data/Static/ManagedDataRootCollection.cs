namespace Korvane.Core.ManagedData;

/// <summary>A root that holds every sub-data of some classes, so that one payload can update them all.</summary>
public class ManagedDataRootCollection : ManagedDataRoot
{
    /// <summary>Short class names. One that names no sub-data class adds nothing.</summary>
    public string[] subDataType = [];

    public List<ManagedSubData> generatedSubDataList = [];

    public void Refresh() =>
        generatedSubDataList = [
            .. subDataType
                .Select(name => GetDerivedTypeFromName(typeof(ManagedSubData), name))
                .OfType<Type>()
                .SelectMany(ManagedDataHandler.DataResources.GetSubDataOfType),
        ];

    public static Type? GetDerivedTypeFromName(Type baseType, string typeName) =>
        DataTypeBinder.Named(typeName).FirstOrDefault(type => type.IsSubclassOf(baseType));
}
