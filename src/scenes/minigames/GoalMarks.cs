namespace Vantorra.Scenes.Minigames;

/// <summary>
/// What a lucky shot or a quest draws on the cloth: the goal, and the glow of a ball that has reached it.
/// </summary>
static class GoalMarks
{
    /// <summary>Between the cushions, where a wide goal is cut off.</summary>
    static readonly Vec2 Bed = new Vec2(233, 118) * InGame.TableArt.Centimetre;

    public static Node Build(PhysicsTestScript match)
    {
        match.m_cLuckyShotGoalScript = new LuckyShotGoalScript { m_cAntialisedCirclePrefab = new Template(Circle) };
        return Kit.Layer("GoalMarks",
            match.m_cQuestGoalContainer =
                Kit.Group("QuestGoalContainer", Bed.X, Bed.Y, match.m_cLuckyShotGoalScript.OnNode("Goal"))
                .With(new Clipper()).Inactive(),
            match.m_cLuckyShotCueBallEffect = BallGlow());
    }

    /// <summary>The level's aim, above the table for as long as the goal is on it.</summary>
    public static Node Objective(PhysicsTestScript match)
    {
        Label aim = Kit.Heading(size: 22).Capitals();
        Node caption = Kit.Row(12, Kit.Icon(Icons.LuckyShot, 44), aim).Sized(0, 60).Padded(28, 0).On(Skin.Pill(60))
            .At(0, 302).Node;
        return Kit.Layer("Objective", caption).With(new Motion(_ =>
        {
            aim.Text = Localization.TranslateContent(PhysicsTestScript.m_cQuestData?.getLocalizationID() ?? "");
            caption.SetActive(aim.Text.Length > 0 && match.m_cQuestGoalContainer.IsActive);
        }));
    }

    static AntialisedCircleScript Circle()
    {
        var circle = new AntialisedCircleScript
        {
            m_cImage = new Image { Material = MinigameArt.Shaded("Circle"), Hittable = false },
            m_cCanvasGroup = new AlphaGroup(),
        };
        return circle.OnNode("GoalRing").With(circle.m_cImage, circle.m_cCanvasGroup);
    }

    static LuckyShotCueBallEffect BallGlow()
    {
        var effect = new LuckyShotCueBallEffect { m_cCanvasGroup = new AlphaGroup() };
        effect.m_cRootObject = effect.OnNode("BallGlow").With(effect.m_cCanvasGroup).Inactive().Holding(
            effect.m_cGodRay1 = Light(Skin.Rays, Theme.PaleGold),
            effect.m_cGodRay2 = Light(Skin.Rays, Theme.Text),
            effect.m_cBaseEffect = Light(Skin.Glow, Theme.Text)).Node;
        return effect;

        static Node Light(Sprite sprite, Rgba colour) => Kit.Icon(sprite).Coloured(colour).Scaled(1.5f).Node;
    }
}
