/*
 * Checks four helpers that need no rig: experience levels, text hashing, LZMA compression and a
 * double-ended queue. Where possible a result is converted back or compared with a simpler model,
 * and the remaining cases pin down formats and the answers to bad input.
 */
namespace Vantorra.Client.Tests.Widgets;

public class UtilityTests
{
    /// <summary>
    /// The rows put the start of levels 2, 3 and 4 at 23, 92 and 207. For example, 91 is one short
    /// of level 3 and gives 91 - 23 = 68.
    /// </summary>
    [Theory]
    [InlineData(0, 1, 0)]
    [InlineData(22, 1, 22)]
    [InlineData(23, 2, 0)]
    [InlineData(91, 2, 68)]
    [InlineData(100, 3, 8)]
    [InlineData(207, 4, 0)]
    public void Experience_splits_into_level_and_progression_and_back(int xp, int level, int progression)
    {
        Assert.Equal((level, progression), (XPTool.getLevel(xp), XPTool.getProgression(xp)));
        Assert.Equal(xp, XPTool.getXP(level, progression));
        // A level filled to what it needs equals the next level at zero: level 1 with a
        // progression of 23 is level 2.
        Assert.Equal(XPTool.getXP(level + 1, 0), XPTool.getXP(level, XPTool.getProgressionNeededForNextLevel(level)));
    }

    [Fact]
    public void Texts_are_joined_before_they_are_hashed() =>
        Assert.Equal("a9993e364706816aba3e25717850c26c9cd0d89d", VantorraSHA1.calculateSHA1(["a", null, "b"], "c"));

    [Theory]
    [InlineData(0)]
    [InlineData(5000)]
    public void Compressed_text_has_the_standard_header_and_comes_back(int repeats)
    {
        string text = string.Concat(Enumerable.Repeat("tacada é ", repeats));
        byte[] block = LzmaHelper.Compress(text)!;

        Assert.Equal([0x5D, 0, 0x40, 0, 0], block[..5]);
        // The length counts UTF-8 bytes, not characters: the repeated text has 9 characters, but é
        // takes two bytes. It is stored as 64 bits right after the first five bytes.
        Assert.Equal(repeats * 10, BitConverter.ToInt64(block, 5));
        Assert.Equal(text, LzmaHelper.DecompressToString(block));
    }

    /// <summary>
    /// The header is 5 + 8 = 13 bytes long, so the cuts fall in its first part, in the length and
    /// in the compressed data.
    /// </summary>
    [Theory]
    [InlineData(4)]
    [InlineData(10)]
    [InlineData(25)]
    public void A_block_cut_short_gives_nothing(int length)
    {
        byte[] block = LzmaHelper.Compress(string.Join(' ', Enumerable.Range(0, 500)))!;
        Assert.Null(LzmaHelper.Decompress(block[..length]));
    }

    [Fact]
    public void A_deque_agrees_with_a_plain_list_and_stays_small_while_it_rotates()
    {
        var random = new System.Random(7);
        // The second sequence is added at the front one item at a time, so 1 and then 2 come out
        // as 2, 1.
        var deque = new Deque<int>([3, 4], [1, 2]);
        List<int> list = [2, 1, 3, 4];
        for (int i = 0; i < 2000; i++)
        {
            if (random.Next(10) == 0)
            {
                deque.Reverse();
                list.Reverse();
            }

            Assert.Equal(list[0], deque.PopFirst());
            // One item leaves and one enters each turn, so the deque holds four throughout. The
            // capacity check at the end fails if moving round the buffer makes it grow.
            deque.AddLast(i);
            list = [.. list[1..], i];
            Assert.Equal(list, deque.ToArray());
            Assert.Equal(i, deque.PeekLast());
        }

        Assert.Equal(Enumerable.Reverse(list), deque.Reversed);
        Assert.InRange(deque.Capacity, 4, 16);
    }

    [Fact]
    public void An_empty_deque_refuses_pops()
    {
        // The 5 is a capacity, not an item, so the deque is still empty.
        var deque = new Deque<string>(5);
        Assert.False(deque.TryPopLast(out _));
        Assert.Equal("Can't pop empty Deque", Assert.Throws<InvalidOperationException>(deque.PopFirst).Message);
    }
}
