namespace NetLayer.Marisel;

/// <summary>The bingo game server's answer: the game envelope.</summary>
public sealed class GameResponse : NetLayer.Tallory.GameResponse;
