/*
 * Writes the entry fee of the venue's head-to-head configuration on the play button, for 8-ball
 * and 9-ball games only.
 */
namespace Vantorra.Client.Hub;

/// <summary>The entry fee on a sign's play button.</summary>
public sealed class City2DPlayButton : Component
{
    public Label m_cTextPic = null!;
    public Label? m_cEntryFee;

    public void init(CityData a_cCityData)
    {
        var match = Head2HeadConfiguration.getHead2HeadConfiguration(a_cCityData.getHead2HeadConfigurationID());
        // A missing configuration fails the pattern too, so match is not null where the fee is
        // read.
        m_cTextPic.Text = match?.getGameID() is GameIDs.nGAME_ID_9_BALL or GameIDs.nGAME_ID_8_BALL
            ? $"<sprite=0> {GameEnvironment.formatAmount(match.getEntryFee())}"
            : "";
        m_cEntryFee?.Node.SetActive(false);
        m_cTextPic.Node.SetActive(true);
    }
}
