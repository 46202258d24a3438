using SkiaSharp;

namespace Vantorra.Engine.Tests;

public class RoomTests
{
    private const int Width = 320;
    private const int Height = 180;

    /// <summary>
    /// Rooms are made ahead only while wanted, one after another up to a few, and are let go of once the window's size
    /// changes or they have not been wanted for a while.
    /// </summary>
    [Fact]
    public void Rooms_are_made_ahead_while_wanted_and_let_go_of_after()
    {
        var rooms = new RoomSender();
        Display.SendTextures = rooms;
        try
        {
            Room.Expect(Width, Height, isWanted: false);
            Assert.Equal(0, rooms.Made);

            Ready(isWanted: true);
            Assert.Equal(Room.MostAhead, rooms.Made);
            Room[] opened = [.. Enumerable.Range(0, Room.MostAhead + 1)
                .Select(_ => Room.Open(Width, Height, SKAlphaType.Premul)), Room.Open(Width / 2, Height, SKAlphaType.Premul)];
            Assert.Equal([.. Enumerable.Repeat(true, Room.MostAhead), false, false],
                opened.Select(room => room.WasMadeAhead));
            Room first = opened[0];
            first.Surface.Canvas.Clear(SKColors.Red);
            using (SKImage? picture = first.Keep(SKAlphaType.Premul))
            {
                using var pixels = SKBitmap.FromImage(picture);
                Assert.Equal(SKColors.Red, pixels.GetPixel(Width / 2, Height / 2));
            }

            Assert.Null(first.Keep(SKAlphaType.Premul));
            Array.ForEach(opened, room => room.Dispose());
            Assert.Equal((1, Room.MostAhead - 1), (rooms.Taken, rooms.LetGo));

            // Another size of window: those made for the last are let go of.
            Ready(isWanted: true);
            Room.Expect(Width * 2, Height * 2, isWanted: true);
            Room.AwaitAhead();
            Room.Expect(Width * 2, Height * 2, isWanted: true);
            Assert.Equal(2 * Room.MostAhead - 1, rooms.LetGo);

            // Screens stop changing: what was made ahead goes after a while.
            Room.AwaitAhead();
            for (int frame = 0; frame < 40; frame++)
            {
                Room.Expect(Width * 2, Height * 2, isWanted: false);
            }

            Assert.Equal(rooms.Made, rooms.Taken + rooms.LetGo);
        }
        finally
        {
            Display.SendTextures = null;
            Room.Forget();
        }

        static void Ready(bool isWanted)
        {
            for (int frame = 0; frame < Room.MostAhead; frame++)
            {
                Room.Expect(Width, Height, isWanted);
                Room.AwaitAhead();
            }
        }
    }

    /// <summary>A copy of the stage whose room made ahead cannot be taken over is made in one of its own instead.</summary>
    [Fact]
    public void A_copy_of_the_stage_is_made_where_no_room_made_ahead_can_be_taken_over()
    {
        var rooms = new RoomSender(isTaken: false);
        Display.SendTextures = rooms;
        float scale = Display.PixelScale;
        try
        {
            Display.PixelScale = (float)Width / Display.Width;
            for (int frame = 0; frame < 2; frame++)
            {
                Room.Expect(Width, Height, isWanted: true);
                Room.AwaitAhead();
            }

            using Sprite copy = Display.Capture();
            SKImage? pixels = copy.PixelsFor(Vec2.One, mustComplete: true);
            Assert.Equal((Width, Height), (pixels?.Width, pixels?.Height));
            Assert.Equal(1, rooms.Opened);
        }
        finally
        {
            Display.PixelScale = scale;
            Display.SendTextures = null;
            Room.Forget();
        }

        Assert.Equal(rooms.Made, rooms.LetGo);
    }
}
