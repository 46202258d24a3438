namespace Vantorra.Engine;

/// <summary>Named layers, numbered as they are first asked for.</summary>
public static class Layers
{
    private static readonly List<string> names = ["Default", "UI"];

    public static int Number(string name)
    {
        if (!names.Contains(name))
        {
            names.Add(name);
        }

        return names.IndexOf(name);
    }

    public static string Name(int number) => names.ElementAtOrDefault(number) ?? "";
}
