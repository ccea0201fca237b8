namespace Stumpfire.Tools;

/// <summary>Finds the commands and benches of this program, so that adding one is adding a class.</summary>
internal static class Discover
{
    public static List<T> All<T>() =>
    [
        .. typeof(Discover).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
