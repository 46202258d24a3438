using System.Reflection;

namespace Vantorra.Engine;

/// <summary>
/// Marks a static method that does slow first-time work ahead of the frame that needs it. It runs on a worker while the
/// game starts, or not at all, so it must not touch the scene and nothing may depend on it.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class WarmUpAttribute : Attribute
{
    /// <summary>Runs the assembly's marked methods side by side.</summary>
    public static void StartAll(Assembly assembly) => Task.Run(() => Parallel.ForEach(
        Assets.StaticMethods(assembly).Where(method => method.IsDefined(typeof(WarmUpAttribute))),
        method => Log.Guard(method.CreateDelegate<Action>())));
}
