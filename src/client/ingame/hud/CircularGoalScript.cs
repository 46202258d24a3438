namespace Vantorra.Client.InGame;

/// <summary>Tells a round goal's shader its colour, and how large the goal is on the screen.</summary>
public sealed class CircularGoalScript : Component
{
    public Rgba m_cColor = Rgba.White;

    Material? material;

    protected override void OnCreated()
    {
        var image = this.Require<Image>();
        image.Material = material = image.Material?.Copy();
    }

    protected override void OnFrame()
    {
        Vec3[] corners = Node.WorldCorners();
        material?.SetFloat("_Radius", (Display.SceneToScreen(corners[3]).X - Display.SceneToScreen(corners[1]).X) / 2);
        material?.SetColour("_GoalColor", m_cColor);
    }
}
