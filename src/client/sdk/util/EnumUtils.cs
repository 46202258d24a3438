/*
 * Looks up description texts by reflection on the enum's fields, in both directions, with
 * FindDescription as the lookup that Util shares.
 */
using System.ComponentModel;
using System.Reflection;

namespace Vantorra.Client.Sdk;

/// <summary>Reads the <see cref="DescriptionAttribute"/> texts of enumeration members.</summary>
public static class EnumUtils
{
    public static string GetDescription<T>(T value)
        where T : struct, Enum => FindDescription(value) ?? "None";

    /// <summary>
    /// The first match wins; without one the answer is the enum's zero value, whether or not a
    /// member has it.
    /// </summary>
    public static T FromDescription<T>(string description)
        where T : struct, Enum =>
        typeof(T).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(member => member.GetCustomAttribute<DescriptionAttribute>()?.Description == description)
            .Select(member => (T)member.GetValue(null)!)
            .FirstOrDefault();

    /// <summary>
    /// A value without a member of its own, such as an undefined 7, names no field and gives null.
    /// </summary>
    internal static string? FindDescription(Enum value) =>
        value.GetType().GetField(value.ToString())?.GetCustomAttribute<DescriptionAttribute>()?.Description;
}
