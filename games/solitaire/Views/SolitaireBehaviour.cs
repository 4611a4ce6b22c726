/*
 * Holds the default animation values that the game view reads from its root node and also hands to
 * the stock layout and the hub, so that one set of numbers paces them all.
 */
namespace Solitaire;

/// <summary>The table's timing tunables, carried by its template: seconds, canvas units and their speeds.</summary>
public sealed class SolitaireBehaviour : Component
{
    public float groundDealTime = 0.8f;
    public float groundDealInterval = 0.1f;
    public float delay2RevealTopLayer = 2;
    public float revealTopLayerInterval = 0.1f;
    public float groundRevealTime = 0.1f;
    public float groundFoldTime = 0.1f;
    public float groundShakeTime = 0.1f;
    public float stockShakeTime = 0.1f;
    public int pokerShakeLoop = 2;
    public float pokerShakeAngle = 10;
    public float stockDealUpVelocity = 2500;
    public float stockDealGravity = -5500;
    public float stockDealInterval = 0.1f;
    public float insertTargetHeight = 400;
    /// <summary>
    /// Split over the three legs of the gold card's flight as 33, 33 and 34 percent: 0.66, 0.66 and
    /// 0.68 s here. The final fall is timed by insertLastFallTime.
    /// </summary>
    public float insertDuration = 2;
    public int insertIntervalFrame = 2;
    public float insertLastFallTime = 0.3f;
    public float stockSpaceTime = 0.5f;
    public float stock2deckUpVelocity = 400;
    public float stock2deckTime = 0.8f;
    public float deck2stockUpVelocity = 400;
    public float deck2stockTime = 0.8f;
    public float hold2deckHeight = 200;
    public float hold2deckHalfTime = 0.4f;
    public float hold2deckWaitTime = 0.4f;
    /// <summary>
    /// Also paces the cards a move uncovers: they turn after a quarter of it, 0.15 s here.
    /// </summary>
    public float ground2deckTime = 0.6f;
    public float ground2deckUpVelocity = 400;
    public float deck2groundTime = 1;
    public float unInsertSpaceTime = 0.4f;
    public float delay2StockScore = 0.5f;
    public float stockScoreInterval = 0.5f;
}
