/*
 * Shows one ball picture at a fixed orientation. init must run first, because it creates the image
 * that the other methods use.
 */
namespace Vantorra.Client.InGame;

/// <summary>A ball as an icon, its number upright.</summary>
public sealed class SimplePoolBall : BallLook
{
    public void init(int number, float size, Sprite? lighting, IHasNode? parent, string name)
    {
        CreateBall(name, number, lighting);
        // Sized before updatePosition, which hands the node's width to the shader as the diameter.
        m_cBallImage.Sized(size, size).Node.SetParent(parent);
        updatePosition();
    }

    public void setBallNumber(int number)
    {
        m_cBallImage.Sprite = Picture(number);
        updatePosition();
    }

    public void updatePosition()
    {
        var racked = new Matrix3x3();
        // Half a turn about z flips x and y.
        racked.loadRotation(new Vector3(0, 0, 1), MathF.PI);
        m_cBallImage.Node.LocalPosition = Vec3.Zero;
        Orient(racked);
    }

    public void show() => m_cBallImage.Enabled = true;

    public void hide() => m_cBallImage.Enabled = false;

    public void cleanup() => m_cBallImage.Node.Destroy();
}
