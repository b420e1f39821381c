using System.Reflection;
using Newtonsoft.Json;
using Newtonsoft.Json.Serialization;

namespace Korvane.Core.ManagedData;

/// <summary>The members of static data: public fields, and whatever settable member is marked [JsonProperty].</summary>
internal sealed class NoPropertiesContractResolver : DefaultContractResolver
{
    /// <summary>Settings of a root that a payload may carry but that are never written.</summary>
    private static readonly string[] propertiesToIgnore =
    [
        nameof(ManagedDataRoot.saveKey),
        nameof(ManagedDataRoot.nativeVersion),
        nameof(ManagedDataRoot.compressed),
        nameof(ManagedDataRoot.defferedServerLoading),
    ];

    protected override List<MemberInfo> GetSerializableMembers(Type objectType) =>
        base.GetSerializableMembers(objectType)
            .FindAll(member => !member.IsDefined(typeof(JsonIgnoreAttribute)) && !IsPrivateAndNotSerialized(member));

    protected override IList<JsonProperty> CreateProperties(Type type, MemberSerialization memberSerialization)
    {
        var properties = base.CreateProperties(type, memberSerialization).Where(property => property.Writable).ToList();
        foreach (var property in properties)
        {
            var memberType = property.PropertyType!;
            if (
                IsEngineObject(memberType)
                || (
                    property.DeclaringType == typeof(ManagedDataRoot)
                    && propertiesToIgnore.Contains(property.PropertyName)
                )
            )
                property.ShouldSerialize = _ => false;
            // Only the elements of a collection can be of a derived class, never the collection itself.
            if (memberType.IsAssignableTo(typeof(IEnumerable)))
                property.TypeNameHandling = TypeNameHandling.None;
        }
        return properties;
    }

    /// <summary>
    /// Reads and writes each member through reflection. The default writes a small method for each member at its first
    /// use, which the runtime compiles: some thousands of them in every start, for data read a few times each.
    /// </summary>
    protected override IValueProvider CreateMemberValueProvider(MemberInfo member) =>
        new ReflectionValueProvider(member);

    protected override JsonArrayContract CreateArrayContract(Type objectType)
    {
        var contract = base.CreateArrayContract(objectType);
        // A payload's array replaces a list's content instead of adding to it.
        contract.OnDeserializingCallbacks.Add(
            (target, _) =>
            {
                if (target is IList { IsReadOnly: false, IsFixedSize: false } list)
                    list.Clear();
            }
        );
        return contract;
    }

    private static bool IsPrivateAndNotSerialized(MemberInfo member) =>
        member is not FieldInfo { IsPublic: true } && !member.IsDefined(typeof(JsonPropertyAttribute));

    private static bool IsEngineObject(Type type) =>
        type.IsAssignableTo(typeof(Entity))
        || type.IsAssignableTo(typeof(Template))
        || type.GenericTypeArguments.Any(IsEngineObject);
}
