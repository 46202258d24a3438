namespace Vantorra.Client.Competition;

/// <summary>Jiggles a strip of portraits behind a window while an opponent is searched for.</summary>
public sealed class AvatarRollScript : Component
{
    public const float Travel = 1024;

    const int FramesPerJump = 4;

    public Image m_cImage = null!;

    int m_nFrameCounter;

    protected override void OnFrame()
    {
        if (m_nFrameCounter++ % FramesPerJump == 0)
        {
            m_cImage.Node.LocalPosition = new Vec3(0, HalvornUtils.getRandom(-Travel / 2, Travel / 2), 0);
        }
    }
}
