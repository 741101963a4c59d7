/*
 * Finds string literals in the compiled game and content assemblies that end up as names of texts,
 * sprites, sounds or resources, and reports those that do not exist. CallReader lists what each
 * call passes, and the lookup groups that by receiving parameter. From the first parameter of each
 * method that takes a name, LiteralsReaching walks backwards through callers that only hand on a
 * parameter of their own, until it meets literals.
 */
using System.Reflection;
using Daro.Content;
using Daro.Driver;
using Daro.Game;

namespace Daro.Workbench.Checks;

/// <summary>Every text key, icon, sound and resource path that the code spells out exists, whether or not a test gets there.</summary>
internal sealed class NamedInCodeCheck : ICheck
{
    public IEnumerable<string> Problems()
    {
        var paths = Headless.Index.Recipes.Select(recipe => recipe.Key).ToHashSet(StringComparer.OrdinalIgnoreCase);
        Assembly[] assemblies = [typeof(DaroGame).Assembly, typeof(EmbeddedFiles).Assembly];
        // A parameter that no call feeds has no entry, and the lookup then gives an empty sequence
        // instead of throwing.
        var passed = assemblies.SelectMany(CallReader.Read).ToLookup(value => Identity(value.To));

        (string Kind, IEnumerable<MethodInfo> Takers, Func<string, bool> Exists)[] kinds =
        [
            (
                "text",
                [.. Methods(typeof(Texts), "Get", "Format"), .. Methods(typeof(Wording), "op_Implicit", "set_Key")],
                Texts.Values.Has
            ),
            (
                "sprite",
                Methods(typeof(Sprite), "Named"),
                name => paths.Contains(name) || paths.Contains($"{Sprite.CommonSheet}/{name}")
            ),
            (
                "sound",
                Methods(typeof(SoundManager), "PlayEffect", "PlayEnvEffect"),
                name => paths.Contains($"Sounds/Effects/{name}")
            ),
            ("resource", Methods(typeof(Resources), "Load", "Require", "LoadLater", "Instantiate"), paths.Contains),
        ];
        // Each taker starts with an empty visited set, so methods that call each other cannot
        // loop, yet a shared wrapper is still followed for every taker. Empty strings are passed
        // over.
        return from kind in kinds
            from taker in kind.Takers
            from use in LiteralsReaching(taker.GetParameters()[0], passed, [])
            where use.Value is string { Length: > 0 } name && !kind.Exists(name)
            select $"{OwnerOf(use.Caller).Name} names the {kind.Kind} \"{use.Value}\", which does not exist.";
    }

    /// <summary>
    /// Matches by name alone, so all overloads are included, and each must take the name as its
    /// first parameter.
    /// </summary>
    private static IEnumerable<MethodInfo> Methods(Type type, params string[] names) =>
        type.GetRuntimeMethods().Where(method => names.Contains(method.Name));

    /// <summary>The literals passed to a parameter, directly or through methods that only hand their own on.</summary>
    private static IEnumerable<PassedValue> LiteralsReaching(
        ParameterInfo parameter,
        ILookup<(Module, int, int), PassedValue> passed,
        HashSet<(Module, int, int)> visited
    ) =>
        visited.Add(Identity(parameter))
            ? passed[Identity(parameter)]
                .SelectMany(use => use.Value is ParameterInfo own ? LiteralsReaching(own, passed, visited) : [use])
            : [];

    /// <summary>The same for every instance of a generic method.</summary>
    private static (Module, int, int) Identity(ParameterInfo parameter) =>
        (parameter.Member.Module, parameter.Member.MetadataToken, parameter.Position);

    /// <summary>
    /// Climbs to the outermost type, so a literal inside a lambda or an iterator is reported under
    /// the class that a reader would open.
    /// </summary>
    private static MemberInfo OwnerOf(MemberInfo member) => member.DeclaringType is { } outer ? OwnerOf(outer) : member;
}
