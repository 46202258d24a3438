/*
 * Checks that a numbered stream of Rng depends on the seed and its own number, not on draws from
 * the main source.
 */
namespace Vantorra.Engine.Tests;

public sealed class RandomTests
{
    [Fact]
    public void A_kept_stream_of_a_seeded_run_draws_the_same_however_often_the_main_source_is_drawn_from()
    {
        const int Stream = 3;
        static int[] Run(int mainDrawsBetween)
        {
            Rng.Seed(42);
            var draws = new int[4];
            for (int draw = 0; draw < draws.Length; draw++)
            {
                // With 7, the four draws come after 0, 7, 14 and 21 further main draws, so the
                // gaps differ too.
                for (int frame = 0; frame < mainDrawsBetween * draw; frame++)
                {
                    _ = Rng.Value;
                }

                draws[draw] = Rng.Stream(Stream).Next();
            }

            return draws;
        }

        int[] quiet = Run(0);
        Assert.Equal(quiet, Run(7));

        // One stream that goes on, not one made anew at each draw; a new main source starts it again.
        Assert.Equal(quiet.Length, quiet.Distinct().Count());
        Rng.Source = new Random(1);
        // The first draw under seed 42 returns although the new source is seeded with 1.
        Assert.Equal(quiet[0], Rng.Stream(Stream).Next());
        Assert.NotEqual(quiet[0], Rng.Stream(Stream + 1).Next());
    }
}
