/*
 * Turns attributes on enumeration members into plain lookups, so that callers need no reflection.
 * The display and order getters go through GetAttribute, which caches what it finds, and supply a
 * fallback when the attribute is absent. Info instead reads a frozen table per action enumeration,
 * filled through GetAttribute on first use.
 */
using System.Collections.Concurrent;
using System.Collections.Frozen;
using System.Reflection;

namespace Daro.Game.GameData;

/// <summary>Reads the design data that is declared on enumeration members.</summary>
public static class EnumHelper
{
    /// <summary>The order of a member that declares none: after every declared one.</summary>
    private const int Unordered = 99999;

    /// <summary>
    /// The boxed member compares by type as well as value, so CharacterActions.Lie and
    /// PetActions.Walk, both 4, keep separate entries. A missing attribute is cached too, as null.
    /// </summary>
    private static readonly ConcurrentDictionary<(Enum Member, Type Kind), Attribute?> attributes = new();

    /// <summary>
    /// The field is found by the member's name. A combination without a name of its own, such as
    /// Wait | Sit, prints as "Wait, Sit", matches no field and gives null.
    /// </summary>
    public static T? GetAttribute<T>(this Enum value)
        where T : Attribute =>
        (T?)
            attributes.GetOrAdd(
                (value, typeof(T)),
                static key => key.Member.GetType().GetField(key.Member.ToString())?.GetCustomAttribute(key.Kind)
            );

    /// <summary>
    /// Throws KeyNotFoundException for a value that is not a declared member, such as a combination
    /// of flags.
    /// </summary>
    public static ActionInfo Info(this CharacterActions action) => Actions<CharacterActions>.Infos[action];

    public static ActionInfo Info(this PetActions action) => Actions<PetActions>.Infos[action];

    public static string GetDisplayItemName(this Enum value) => value.GetAttribute<DisplayItem>()?.Name ?? "";

    public static string GetDisplayItemIcon(this Enum value) => value.GetAttribute<DisplayItem>()?.Icon ?? "";

    public static bool DisplayItemRemovable(this Enum value) =>
        value.GetAttribute<DisplayItem>() is { Removable: true };

    public static bool DisplayItemIsDefault(this Enum value) =>
        value.GetAttribute<DisplayItem>() is { DefaultType: true };

    public static bool DisplayItemHasColor(this Enum value) => value.GetAttribute<DisplayItem>() is { HasColor: true };

    public static int GetCustomOrder(this Enum value) => value.GetAttribute<CustomOrder>()?.Order ?? Unordered;

    // Actions are read every frame, so they get a table that needs no boxing.
    private static class Actions<TAction>
        where TAction : struct, Enum
    {
        /// <summary>
        /// A member declared without ActionInfo would be stored as null despite the "!", and Info
        /// would hand that null to its caller.
        /// </summary>
        public static readonly FrozenDictionary<TAction, ActionInfo> Infos = Enum.GetValues<TAction>()
            .ToFrozenDictionary(action => action, action => action.GetAttribute<ActionInfo>()!);
    }
}
