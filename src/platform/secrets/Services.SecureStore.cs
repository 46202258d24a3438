/*
 * Holds the replaceable secret store, where LocalGames keeps its token.
 */
namespace Vantorra.Platform;

public static partial class Services
{
    public static ISecureStore SecureStore { get; set; } = new LocalSecureStore();
}
