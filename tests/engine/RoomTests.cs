using SkiaSharp;

namespace Vantorra.Engine.Tests;

public class RoomTests
{
    private const int Width = 320;
    private const int Height = 180;

    /// <summary>
    /// Rooms are made ahead only while wanted, as many as a new screen may ask for in one frame, and are let go of
    /// once the window's size changes or they have not been wanted for a while.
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
            Assert.Equal(2, rooms.Made);
            using (Room first = Room.Open(Width, Height, SKAlphaType.Premul))
            using (Room second = Room.Open(Width, Height, SKAlphaType.Premul))
            using (Room third = Room.Open(Width, Height, SKAlphaType.Premul))
            using (Room other = Room.Open(Width / 2, Height, SKAlphaType.Premul))
            {
                Assert.Equal([true, true, false, false],
                    new[] { first, second, third, other }.Select(room => room.WasMadeAhead));
                first.Surface.Canvas.Clear(SKColors.Red);
                using SKImage? picture = first.Keep(SKAlphaType.Premul);
                using var pixels = SKBitmap.FromImage(picture);
                Assert.Equal(SKColors.Red, pixels.GetPixel(Width / 2, Height / 2));
                Assert.Null(first.Keep(SKAlphaType.Premul));
            }

            Assert.Equal((1, 1), (rooms.Taken, rooms.LetGo));

            // Another size of window: those made for the last are let go of.
            Ready(isWanted: true);
            Room.Expect(Width * 2, Height * 2, isWanted: true);
            Room.AwaitAhead();
            Room.Expect(Width * 2, Height * 2, isWanted: true);
            Assert.Equal(3, rooms.LetGo);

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
            for (int frame = 0; frame < 2; frame++)
            {
                Room.Expect(Width, Height, isWanted);
                Room.AwaitAhead();
            }
        }
    }
}
