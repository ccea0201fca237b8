/*
 * Works out by reflection, and keeps for each type, which members are read from and written to
 * JSON. Of builds a type's entry from its parent's entry plus the members it declares itself.
 * Reading looks members up with Find, and writing walks Readable in order.
 */
using System.Collections.Concurrent;
using System.Reflection;
using System.Text.Json.Serialization;

namespace Stumpfire.Rules.Shell;

/// <summary>The members of a class that travel as JSON: public fields and settable public properties, bases first.</summary>
internal sealed class JsonMembers
{
    public sealed record Member(string Name, Type Type, Func<object, object?>? Get, Action<object, object?> Set);

    /// <summary>
    /// DeclaredOnly keeps inherited members out, since they come from the parent's entry.
    /// </summary>
    private const BindingFlags OwnPublic = BindingFlags.Public | BindingFlags.Instance | BindingFlags.DeclaredOnly;

    private static readonly ConcurrentDictionary<Type, JsonMembers> Known = new();

    private readonly OrderedDictionary<string, Member> mByName = [];

    private JsonMembers(Type inType)
    {
        var inherited = inType.BaseType is { } parent ? Of(parent).All : [];
        // A redeclared name replaces the parent's member but keeps its place in the order, so each
        // name is written once.
        foreach (var member in inherited.Concat(DeclaredBy(inType)))
            mByName[member.Name] = member;

        HasOwnConverter = inType.IsDefined(typeof(JsonConverterAttribute), inherit: false);
    }

    public IEnumerable<Member> All => mByName.Values;

    /// <summary>
    /// Leaves out properties without a public getter, so a writer can call Get without a null test;
    /// Find still returns them for reading.
    /// </summary>
    public Member[] Readable => field ??= [.. All.Where(member => member.Get is not null)];

    /// <summary>The type has a text form of its own, such as a colour written in hexadecimal.</summary>
    public bool HasOwnConverter { get; }

    public static JsonMembers Of(Type inType) => Known.GetOrAdd(inType, type => new JsonMembers(type));

    public Member? Find(string inName) => mByName.TryGetValue(inName, out var member) ? member : null;

    private static IEnumerable<Member> DeclaredBy(Type inType)
    {
        foreach (var field in inType.GetFields(OwnPublic).Where(Travels))
            yield return new Member(field.Name, field.FieldType, field.GetValue, field.SetValue);

        foreach (var property in inType.GetProperties(OwnPublic).Where(Travels))
        {
            // GetSetMethod sees public setters only, so a property with a private setter is
            // skipped, as are indexers.
            if (property.GetSetMethod() is null || property.GetIndexParameters().Length > 0)
                continue;

            Func<object, object?>? get = property.GetGetMethod() is null ? null : property.GetValue;
            yield return new Member(property.Name, property.PropertyType, get, property.SetValue);
        }
    }

    /// <summary>
    /// The attribute's presence is enough; its Condition is not looked at.
    /// </summary>
    private static bool Travels(MemberInfo inMember) => !inMember.IsDefined(typeof(JsonIgnoreAttribute));
}
