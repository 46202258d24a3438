namespace Vantorra.Client.InGame;

/// <summary>A player's portrait at the table, and the figure on its badge.</summary>
public sealed class GameAvatarScript : Component
{
    public Image m_cAvatarImage = null!;
    public Sprite? m_cDefaultAvatar;
    public Label m_cLevelText = null!;

    public void setAvatar(Sprite? avatar) => m_cAvatarImage.Sprite = avatar ?? m_cDefaultAvatar;

    public void setDefaultAvatar()
    {
        setAvatar(m_cDefaultAvatar);
        setLevel(1);
    }

    public void setLevel(int level) => m_cLevelText.Text = $"{level}";

    public void clearLevel() => m_cLevelText.Text = "";
}
