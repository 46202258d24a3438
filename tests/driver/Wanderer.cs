using System.Text.RegularExpressions;
using Vantorra.Client.Loot;

namespace Vantorra.Driver;

/// <summary>A player without a plan, who can also be asked to find the way back to the hub.</summary>
public sealed partial class Wanderer(Session session, int seed)
{
    private const string QuitButton = "QuitGame";
    private const int MostStepsHome = 150;

    // Boxes bought at random open one after another, each for a quarter of a minute or so however often it is tapped;
    // two dozen of them are waited out, as a player would, before their showing counts as a screen with no way back.
    private const int MostStepsWhileBoxesOpen = 600;

    private static readonly Key[] Keys = Enum.GetValues<Key>();

    private readonly Hand hand = new(session);
    private readonly Random random = new(seed);

    /// <summary>Clicks, drags and keys at random. It only keeps away from the button that ends the game.</summary>
    public void Wander(int inputs)
    {
        for (int i = 0; i < inputs && !Runtime.IsQuitRequested; i++)
        {
            Action input = random.Next(100) switch
            {
                < 40 => () => Click(AnyButton()?.Point ?? AnyPoint()),
                < 68 => () => Click(AnyPoint()),
                < 80 => () => Drag(AnyPoint(), AnyPoint()),
                < 84 => () => Drag(AnyButton()?.Point ?? AnyPoint(), AnyPoint()),
                < 88 => () => hand.Wheel(random.Next(-3, 4)),
                < 91 => () => hand.Tap(Key.Escape),
                < 99 => () => hand.Tap(Keys[random.Next(Keys.Length)]),
                _ => () => hand.Type("<b>7ç"),
            };
            input();
            // Mostly in a hurry, which catches screens half way; now and then long enough for them to finish.
            session.Run(random.Next(25) == 0 ? random.NextDouble() * 2 : 0);
        }
    }

    /// <summary>Uses the ways out that the screens offer until the hub stands open and at rest.</summary>
    public void GoHome()
    {
        List<string> steps = [];
        int whileBoxesOpen = 0;
        for (int calm = 0; calm < 4; session.Run(0.8))
        {
            var sight = new Sight();
            calm = IsHome(sight) ? calm + 1 : 0;
            if (calm == 0 && OpenLootBoxUI.IsActive)
            {
                StepTowardsHome(sight, whileBoxesOpen++);
            }
            else if (calm == 0)
            {
                steps.Add(StepTowardsHome(sight, steps.Count));
            }

            if (steps.Count > MostStepsHome || whileBoxesOpen > MostStepsWhileBoxesOpen)
            {
                throw new CommandException($"No way back from {Stage.ActiveScene} by {string.Join(", ", steps.Distinct())}. "
                    + $"It shows: {string.Join(" | ", sight.Texts)}");
            }
        }
    }

    private static bool IsHome(Sight sight) =>
        Stage.ActiveScene.Name == SceneNames.getWorldHUBName() && sight.Pressable("Settings") is not null;

    private string StepTowardsHome(Sight sight, int step)
    {
        Target[] buttons = [.. sight.Buttons.Where(button => button.Node.Name != QuitButton)];
        Target[] exits = Array.FindAll(buttons, button => WayOut().IsMatch(button.Node.Name));
        Target[] choice = exits.Length > 0 && step % 5 != 4 ? exits : step % 2 == 0 ? buttons : [];
        if (choice.Length == 0)
        {
            hand.Tap(Key.Escape);
            return "Escape";
        }

        Target chosen = choice[random.Next(choice.Length)];
        Click(chosen.Point);
        return chosen.Node.Name;
    }

    private Target? AnyButton() =>
        new Sight().Buttons.ToArray() is { Length: > 0 } buttons ? buttons[random.Next(buttons.Length)] : null;

    private Vec2 AnyPoint() => Display.Size * new Vec2(random.NextSingle(), random.NextSingle());

    private void Click(Vec2 point) => Drag(point, point);

    private void Drag(Vec2 from, Vec2 to)
    {
        hand.Press(from);
        if (to != from)
        {
            hand.Glide(to, random.NextSingle() * 0.15f);
        }

        if (HitTest.HandlerOf<IClickHandler>(HitTest.Top(from))?.Name == QuitButton)
        {
            hand.Move(Vec2.Zero);
        }

        hand.Release();
    }

    [GeneratedRegex("Back|Close|Exit|Leave|Cancel|Collect|Claim|Ok|Done|Reconnect|Retry|StayInGame")]
    private static partial Regex WayOut();
}
