/*
 * Checks the easing functions through reflection: Named turns a method's name into a delegate
 * taking start, end and progress, so inline data can pick a function by its name. One test covers
 * both ends, the other chosen points and the exponential endings.
 */
namespace Vantorra.Client.Tests.Widgets;

public class EasingTests
{
    static EasingMethod Named(string name) => typeof(Easing).GetMethod(name)!.CreateDelegate<EasingMethod>();

    [Fact]
    public void Every_easing_but_the_exponential_ones_runs_from_start_to_end()
    {
        var names = typeof(Easing).GetMethods().Select(method => method.Name);
        // GetMethods also returns what is inherited from object, such as ToString, hence the
        // prefix.
        foreach (string name in names.Where(name => name.StartsWith("Ease") && !name.EndsWith("Expo")))
        {
            Assert.Equal(3, Named(name)(3, 7, 0), 1e-5);
            Assert.Equal(7, Named(name)(3, 7, 1), 1e-5);
        }
    }

    /// <summary>
    /// The Expo rows end just short of 1, as 1 - 2^-10 is 1023/1024. Spring at progress 2 still
    /// gives 1.
    /// </summary>
    [Theory]
    [InlineData("EaseOutExpo", 1f, 1023f / 1024)]
    [InlineData("EaseInOutExpo", 1f, 2047f / 2048)]
    [InlineData("EaseOutBack", 0.5f, 1.0877f)]
    [InlineData("EaseInOutBack", 0.25f, -0.09968f)]
    [InlineData("EaseInOutCubic", 0.75f, 0.9375f)]
    [InlineData("EaseOutBounce", 0.5f, 0.765625f)]
    [InlineData("EaseOutElastic", 0.15f, 1.35355f)]
    [InlineData("EaseInOutElastic", 0.575f, 1.17678f)]
    [InlineData("Spring", 2f, 1f)]
    public void Easings_have_their_known_values(string name, float progress, float expected) =>
        Assert.Equal(expected, Named(name)(0, 1, progress), 1e-4);
}
