/*
 * Walks object graphs by reflection and tests the values whose members carry a rule attribute,
 * such as an asset address or a constant of a list. Hold starts one Walk per table; Walk recurses
 * through dictionaries, sequences and the project's own types, and hands each member's value to
 * Rules.Check before it descends into that value. One Rules and one set of seen objects serve the
 * whole run, so the count covers all tables and a shared object is walked only once, under the
 * first path that reaches it.
 */
using System.Collections;
using System.Reflection;
using Korvane.Core.Authoring;
using Korvane.Game.Attributes;

namespace Korvane.Playtest;

/// <summary>Walks tables member by member and holds each marked value to what its marker says it is.</summary>
public static class MarkedFields
{
    private const BindingFlags Instance =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>
    /// A line for each marked value that is not what its marker says, and how many were held; an empty text counts as
    /// none.
    /// </summary>
    public static (IReadOnlyList<string> Problems, int Held) Hold(
        IEnumerable<(string Name, object Table)> tables,
        Func<string, bool> addressExists,
        Func<Type, string, bool> subDataExists
    )
    {
        var rules = new Rules(addressExists, subDataExists);
        // Compared by reference, so that two separate objects that are equal, such as records, are
        // both walked.
        HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
        // Spreading into the list runs the lazy walk to its end; before that, Held would still be
        // short of the full count.
        List<string> problems = [.. tables.SelectMany(table => Walk(table.Table, table.Name, rules, seen))];
        return (problems, rules.Held);
    }

    private static IEnumerable<string> Walk(object? value, string where, Rules rules, HashSet<object> seen)
    {
        // Text must stop here, because it is also a sequence and would be walked character by
        // character.
        if (value is null or string or Delegate || value.GetType().IsPrimitive || value.GetType().IsEnum)
            yield break;
        // Ends cycles and repeats. Structs pass by the set, since boxing one out of its field
        // makes a new object that the set could not recognise.
        if (!value.GetType().IsValueType && !seen.Add(value))
            yield break;

        if (value is IDictionary dictionary)
        {
            // A key only serves to name the path; the walk goes into the values.
            foreach (DictionaryEntry entry in dictionary)
            foreach (var problem in Walk(entry.Value, $"{where}[{entry.Key}]", rules, seen))
                yield return problem;
        }
        else if (value is IEnumerable items)
        {
            var index = 0;
            foreach (var item in items)
            foreach (var problem in Walk(item, $"{where}[{index++}]", rules, seen))
                yield return problem;
        }
        else if (IsOurs(value.GetType()))
        {
            foreach (var (field, member) in Members(value.GetType()))
            {
                var held = field.GetValue(value);
                var at = $"{where}.{member.Name}";
                foreach (var problem in rules.Check(member, held, at))
                    yield return problem;
                foreach (var problem in Walk(held, at, rules, seen))
                    yield return problem;
            }
        }
    }

    // Engine types hold no authored data of their own, and their graphs reach the scene.
    private static bool IsOurs(Type type) =>
        type.Namespace?.StartsWith("Korvane.", StringComparison.Ordinal) == true
        && !type.Namespace.StartsWith("Korvane.Engine", StringComparison.Ordinal);

    /// <summary>Each stored field with the member that carries its markers: itself, or the property it backs.</summary>
    private static IEnumerable<(FieldInfo Field, MemberInfo Member)> Members(Type type)
    {
        // Reflection on a derived type leaves out the private fields of its bases, so each level
        // is asked for its own fields, up to the first type that is not ours.
        for (var current = type; current is not null && IsOurs(current); current = current.BaseType)
            foreach (var field in current.GetFields(Instance))
                yield return (field, BackedProperty(current, field) ?? (MemberInfo)field);
    }

    /// <summary>
    /// The field behind an auto-property starts with the property's name in angle brackets. For a
    /// property Price, the pattern takes off the opening bracket, the closing one is then at index
    /// 5, and the slice before it is Price. Any other field gives null and stands for itself.
    /// </summary>
    private static PropertyInfo? BackedProperty(Type type, FieldInfo field) =>
        field.Name is ['<', .. var rest] && rest.IndexOf('>') is var end and > 0
            ? type.GetProperty(rest[..end], Instance)
            : null;

    private sealed record Rules(Func<string, bool> AddressExists, Func<Type, string, bool> SubDataExists)
    {
        public int Held { get; private set; }

        public IEnumerable<string> Check(MemberInfo member, object? held, string where)
        {
            foreach (var marker in member.GetCustomAttributes(inherit: true).Where(IsRule))
            foreach (var value in Values(held))
            {
                // Counted before the test and once per marker: three texts under one marker add
                // three, broken or not.
                Held++;
                if (Broken(marker, value) is { } what)
                    yield return $"{where} holds \"{value}\", which is {what}.";
            }
        }

        // The other markers only tell an editor how to show a field.
        private static bool IsRule(object marker) =>
            marker
                is AssetAddressAttribute
                    or ResourcePathAttribute
                    or EnumStringAttribute
                    or ConstListStringAttribute
                    or ConstListIntAttribute
                    or SubDataIdAttribute
                    or SubDataID
                    or ViewSelectorAttribute;

        /// <summary>
        /// Gives the end of the problem sentence, or null when no arm applies: the value keeps the
        /// rule, or its type is not one that the marker judges.
        /// </summary>
        private string? Broken(object marker, object value) =>
            (marker, value) switch
            {
                (AssetAddressAttribute address, string text) when !AddressExists(text) =>
                    $"no address of a {address.AssetType.Name}",
                (ResourcePathAttribute path, string text) when !AddressExists(text) =>
                    $"no address of a {path.AssetType.Name}",
                (EnumStringAttribute named, string text) when !Enum.GetNames(named.EnumType).Contains(text) =>
                    $"no {named.EnumType.Name}",
                (ConstListStringAttribute list, string text) when !Constants(list.Type).Contains(text) =>
                    $"none of the {list.Type.Name} constants",
                (ConstListIntAttribute list, int number) when !Constants(list.Type).Contains(number) =>
                    $"none of the {list.Type.Name} constants",
                (SubDataIdAttribute id, string text) when !SubDataExists(id.Type, text) => $"no {id.Type.Name}'s id",
                (SubDataID id, string text) when !SubDataExists(id.AssetType, text) => $"no {id.AssetType.Name}'s id",
                (ViewSelectorAttribute, string text) when ViewSelector.GetViewId(text) == -1 => "no view's name",
                _ => null,
            };

        /// <summary>
        /// Flattens a member to the single values to test: a list of three texts with one empty
        /// gives two. Numbers are cast one by one because a sequence of ints is not a sequence of
        /// objects.
        /// </summary>
        private static IEnumerable<object> Values(object? held) =>
            held switch
            {
                "" or null => [],
                string or int => [held],
                IEnumerable<string> texts => texts.Where(text => text != ""),
                IEnumerable<int> numbers => numbers.Cast<object>(),
                _ => [],
            };

        /// <summary>
        /// Takes static readonly fields as well as constants. The values come boxed, and Contains
        /// compares them by Equals, so equal numbers match.
        /// </summary>
        private static IEnumerable<object?> Constants(Type type) =>
            type.GetFields(BindingFlags.Public | BindingFlags.Static)
                .Where(field => field.IsLiteral || field.IsInitOnly)
                .Select(field => field.GetValue(null));
    }
}
