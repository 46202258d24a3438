namespace Vantorra.Client.InGame;

/// <summary>
/// What table balls and ball icons share: a flat picture that the ball shader wraps round a turned sphere.
/// </summary>
public abstract class BallLook
{
    public const string cSHADER_vMulX1 = "_vMulX1";
    public const string cSHADER_vMulX2 = "_vMulX2";
    public const string cSHADER_vMulX3 = "_vMulX3";
    public const string cSHADER_vMulY1 = "_vMulY1";
    public const string cSHADER_vMulY2 = "_vMulY2";
    public const string cSHADER_vMulY3 = "_vMulY3";
    public const string cSHADER_vMulZ1 = "_vMulZ1";
    public const string cSHADER_vMulZ2 = "_vMulZ2";
    public const string cSHADER_vMulZ3 = "_vMulZ3";
    public const string cSHADER_vDiameter = "_vDiameter";
    public const string cSHADER_MainTex2 = "_MainTex2";
    public const string cSHADER_FLASH = "_nFlash";
    public const string cSHADER_FLASH_CLOCK = "_vFlashClock";

    public Image m_cBallImage = null!;
    FlashClock flashClock = null!;

    protected static Sprite? Picture(int textureId) => Assets.Sprite($"ingame/balls/{textureId:00}");

    protected void CreateBall(string name, int textureId, Sprite? lighting)
    {
        var material = new Material(Assets.Shader("ingame/shaders/PoolBallShader"));
        material.SetTexture(cSHADER_MainTex2,
            lighting ?? Assets.Sprite("ingame/balls/ballenvlightning", optional: true));
        material.SetInt(cSHADER_FLASH, 0);
        m_cBallImage = new Image(Picture(textureId)) { Material = material, Hittable = false }.OnNode(name);
        flashClock = m_cBallImage.Node.Add(new FlashClock(material) { Enabled = false });
    }

    /// <summary>
    /// A flashing ball pulses with the clock. Only then is the clock fed to its shader: a ball that does not flash
    /// stays the same picture from frame to frame, so that a table at rest is not drawn again.
    /// </summary>
    protected void Flash(bool flashes)
    {
        m_cBallImage.Material!.SetInt(cSHADER_FLASH, flashes ? 1 : 0);
        flashClock.Enabled = flashes;
        if (flashes)
        {
            flashClock.Tick();
        }
    }

    protected void Orient(Matrix3x3 rotation)
    {
        Material material = m_cBallImage.Material!;
        material.SetFloat(cSHADER_vMulX1, (float)rotation.m_nAA);
        material.SetFloat(cSHADER_vMulX2, (float)rotation.m_nAB);
        material.SetFloat(cSHADER_vMulX3, (float)rotation.m_nAC);
        material.SetFloat(cSHADER_vMulY1, (float)rotation.m_nBA);
        material.SetFloat(cSHADER_vMulY2, (float)rotation.m_nBB);
        material.SetFloat(cSHADER_vMulY3, (float)rotation.m_nBC);
        material.SetFloat(cSHADER_vMulZ1, (float)rotation.m_nCA);
        material.SetFloat(cSHADER_vMulZ2, (float)rotation.m_nCB);
        material.SetFloat(cSHADER_vMulZ3, (float)rotation.m_nCC);
        material.SetFloat(cSHADER_vDiameter, m_cBallImage.Node.Width);
    }

    sealed class FlashClock(Material material) : Component
    {
        public void Tick() => material.SetFloat(cSHADER_FLASH_CLOCK, Clock.Time);

        // A ball shown again later in a frame than the components' turn still pulses in step in that frame.
        protected override void OnEnabled() => Tick();

        protected override void OnFrame() => Tick();
    }
}
