/*
 * Fills one tile from values that its caller has already picked. init sets the pictures, texts and
 * lock state, while setSelected alone tints the table picture, so neither undoes the other.
 */
namespace Vantorra.Client.Hub;

/// <summary>A tile that shows a table; a locked one also shows a padlock and its venue's sign.</summary>
public sealed class TablePrefabScript : Component
{
    public Image m_cTableImage = null!;
    public Image m_cPadlockImage = null!;
    public Label m_cTopText = null!;
    public Label m_cBottomText = null!;
    public Image m_cCitySignImage = null!;
    public Image m_cTextBackdrop = null!;
    public Rgba m_cSelectedColor = new(1f, 1f, 1f, 1f);
    public Rgba m_cUnSelectedColor = new(1f, 1f, 1f, 0.5f);

    public void init(Sprite? citySign, Sprite? table, string topText, string bottomText, bool locked)
    {
        m_cCitySignImage.Sprite = citySign;
        m_cTableImage.Sprite = table;
        m_cTopText.Text = topText;
        m_cBottomText.Text = bottomText;
        // Padlock, text backdrop and sign follow one flag, so a tile reused for an open table
        // hides all three.
        m_cPadlockImage.Enabled = locked;
        m_cTextBackdrop.Enabled = locked;
        m_cCitySignImage.Enabled = locked;
    }

    public void setSelected(bool selected) => m_cTableImage.Colour = selected ? m_cSelectedColor : m_cUnSelectedColor;
}
