using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;
using SkiaSharp;

namespace Stumpfire.Desktop;

/// <summary>
/// Compiles, on a thread of its own from the program's first moments, the code that the main thread runs until the logo is
/// up and the game assembled behind it, and that the code compiled ahead cannot hold: mostly the framework's collections
/// and queries over the game's own structs. Left to the main thread, compiling it holds up the logo and the first move of
/// its bar by a tenth of a second or more on a busy machine; compiled here while the main thread reads the settings and
/// waits on the display and the window, it is found ready. Nothing is compiled twice: a method that the main thread
/// reaches first is compiled there, and this thread then finds it done.
/// </summary>
/// <remarks>
/// The methods are listed in the order in which the start first calls them, one a line: the type as the runtime names it,
/// with <c>System.__Canon</c> for the reference types that share code, a colon, the method's name with the types of a
/// generic method's instantiation after it, and the number of its parameters in brackets, which tells most overloads apart.
/// A line that names nothing of this build costs only its own head start. The list is what a cold start of a published
/// build compiles on its main thread, as the runtime tells it with <c>DOTNET_JitStdOutFile</c> and
/// <c>DOTNET_JitDisasmSummary=1</c>; what the start gains or loses later is compiled where it is called, as before.
/// </remarks>
internal static class StartCode
{
    private const string ListName = "start-code.txt";
    private const string SharedByReferences = "System.__Canon";
    private const BindingFlags Declared =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static Thread? compiling;

    /// <summary>Starts the compiling. Call it first thing on the main thread.</summary>
    public static void CompileAhead()
    {
        if (compiling is not null)
            return;
        compiling = new Thread(() => CompileAll(Listed())) { IsBackground = true, Name = "Start code" };
        compiling.Start();
    }

    /// <summary>The listed lines, in their order.</summary>
    internal static IEnumerable<string> Listed()
    {
        using var stream = typeof(StartCode).Assembly.GetManifestResourceStream(ListName);
        if (stream is null)
            yield break;
        using var reader = new StreamReader(stream);
        while (reader.ReadLine() is { } line)
        {
            if (line.Length > 0)
                yield return line;
        }
    }

    /// <summary>Compiles what each line names, skipping what it cannot find. Returns how many methods it found.</summary>
    internal static int CompileAll(IEnumerable<string> lines) => Compile(lines.SelectMany(Named));

    /// <summary>Compiles each method that is not compiled yet. Returns how many there were.</summary>
    internal static int Compile(IEnumerable<MethodBase> methods)
    {
        var count = 0;
        foreach (var method in methods)
        {
            try
            {
                // The runtime prepares only a method that has somewhere to be called from yet: asking for its address first
                // makes that, or the small ones, such as a list's count, are passed over and left to their first call.
                method.MethodHandle.GetFunctionPointer();
                RuntimeHelpers.PrepareMethod(method.MethodHandle);
                count++;
            }
            catch (Exception failure) when (failure is ArgumentException or TypeLoadException or BadImageFormatException
                                                or NotSupportedException or InvalidOperationException)
            {
                // A method that this runtime will not compile alone is compiled where it is called, as before.
            }
        }
        return count;
    }

    /// <summary>The methods that one line names: every overload of that name, instantiated as the line gives.</summary>
    internal static IEnumerable<MethodBase> Named(string line)
    {
        var colon = TopLevelColon(line);
        if (colon <= 0)
            return [];
        var type = TypeNamed(line[..colon]);
        if (type is null || type.ContainsGenericParameters)
            return [];

        var member = line[(colon + 1)..];
        var parameters = -1;
        if (member.EndsWith(')') && member.LastIndexOf('(') is var open and > 0)
        {
            if (!int.TryParse(member.AsSpan(open + 1, member.Length - open - 2), out parameters))
                return [];
            member = member[..open];
        }

        var bracket = member.IndexOf('[');
        if (bracket >= 0 && !member.EndsWith(']'))
            return [];
        var name = bracket < 0 ? member : member[..bracket];
        var arguments = bracket < 0 ? [] : TopLevelParts(member[(bracket + 1)..^1]).ToArray();
        MethodBase[] overloads = name switch
        {
            ".cctor" => type.TypeInitializer is { } initializer ? [initializer] : [],
            ".ctor" => type.GetConstructors(Declared & ~BindingFlags.Static),
            _ => type.GetMember(name, MemberTypes.Method, Declared)
                .OfType<MethodInfo>()
                .Where(method => !method.IsAbstract && method.GetGenericArguments().Length == arguments.Length)
                .Select(method => arguments.Length == 0 ? method : Instantiated(method, arguments))
                .OfType<MethodInfo>()
                .ToArray(),
        };
        return parameters < 0 ? overloads : overloads.Where(method => method.GetParameters().Length == parameters);
    }

    private static MethodInfo? Instantiated(MethodInfo definition, string[] arguments) =>
        Instantiate(definition.GetGenericArguments(), arguments, definition.MakeGenericMethod);

    /// <summary>The type of that name, a generic one instantiated, or null where this build has none.</summary>
    private static Type? TypeNamed(string name)
    {
        if (name.EndsWith("[]", StringComparison.Ordinal))
            return TypeNamed(name[..^2])?.MakeArrayType();

        var bracket = name.IndexOf('[');
        if (bracket < 0)
            return Find(name);
        if (!name.EndsWith(']') || Find(name[..bracket]) is not { IsGenericTypeDefinition: true } definition)
            return null;
        return Instantiate(definition.GetGenericArguments(), [.. TopLevelParts(name[(bracket + 1)..^1])], definition.MakeGenericType);
    }

    // Code shared by reference types is compiled once for them all, so any type that the parameter allows stands for them.
    private static T? Instantiate<T>(Type[] parameters, string[] arguments, Func<Type[], T> make)
        where T : class
    {
        if (parameters.Length != arguments.Length)
            return null;
        var types = new Type[arguments.Length];
        for (var index = 0; index < types.Length; index++)
        {
            var type = arguments[index] == SharedByReferences
                ? parameters[index].GetGenericParameterConstraints().FirstOrDefault(bound => !bound.IsInterface) ?? typeof(object)
                : TypeNamed(arguments[index]);
            if (type is null)
                return null;
            types[index] = type;
        }

        try
        {
            return make(types);
        }
        catch (Exception failure) when (failure is ArgumentException or TypeLoadException
                                            or System.Security.VerificationException)
        {
            // The instantiation breaks a constraint of this build's generic, which the runtime tells in more than one way.
            return null;
        }
    }

    private static Type? Find(string fullName)
    {
        foreach (var home in Libraries.Homes)
        {
            if (home.GetType(fullName) is { } type)
                return type;
        }
        return null;
    }

    private static int TopLevelColon(string line)
    {
        var depth = 0;
        for (var index = 0; index < line.Length; index++)
        {
            switch (line[index])
            {
                case '[': depth++; break;
                case ']': depth--; break;
                case ':' when depth == 0: return index;
            }
        }
        return -1;
    }

    private static IEnumerable<string> TopLevelParts(string list)
    {
        var (depth, start) = (0, 0);
        for (var index = 0; index < list.Length; index++)
        {
            switch (list[index])
            {
                case '[': depth++; break;
                case ']': depth--; break;
                case ',' when depth == 0:
                    yield return list[start..index];
                    start = index + 1;
                    break;
            }
        }
        yield return list[start..];
    }

    // Where the listed types live: the framework's core and its collections, the drawing library, the basics, the shared
    // rules and the game's own. They are looked up on the compiling thread, which loads those that the main thread has not
    // needed yet.
    private static class Libraries
    {
        public static readonly Assembly[] Homes =
        [
            typeof(object).Assembly, typeof(Enumerable).Assembly, typeof(Stack<>).Assembly,
            typeof(ConcurrentDictionary<,>).Assembly, typeof(JsonSerializer).Assembly, typeof(SKColor).Assembly,
            typeof(HarfBuzzSharp.Feature).Assembly, typeof(Raylib_cs.Raylib).Assembly, typeof(Color).Assembly,
            typeof(Node).Assembly, typeof(RunningGame).Assembly, typeof(App).Assembly,
        ];
    }
}
