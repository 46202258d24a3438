/*
 * Adds quest balls to the inherited cue ball and spots them all from the quest's data, pairing
 * ball and entry by index.
 */
namespace Vantorra.Logic;

/// <summary>The balls of a quest, each on the spot that the quest gives it.</summary>
public sealed class BallPropertiesQuest : BallPropertiesCue
{
    public const int nBALL_CLASSIFICATION_QUEST = 1;

    private readonly QuestData m_cQuestData;

    public BallPropertiesQuest(QuestData a_cQuestData)
    {
        m_cQuestData = a_cQuestData;
        // One fewer than the entries, because entry 0 belongs to the cue ball that the base
        // constructor has added.
        AddBalls(a_cQuestData.getQuestBallData().Length - 1, nBALL_CLASSIFICATION_QUEST);
    }

    public override BallProperties_i cloneBallProperties() => new BallPropertiesQuest(m_cQuestData);

    public override void rackup()
    {
        foreach ((LogicalBall ball, QuestBallData data) in m_cBalls.Zip(m_cQuestData.getQuestBallData()))
        {
            ball.spot(data.getXPos(), data.getYPos());
        }
    }
}
