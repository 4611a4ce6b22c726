using Velmora.Game.Bingo;

namespace Velmora.Game;

/// <summary>What the power-ups need of the play screen: strikes, the cannon, the select view, messages and sounds.</summary>
public interface IPropStage
{
    /// <summary>The play screen is open; strikes only aim while it is.</summary>
    bool IsOpen { get; }

    /// <summary>Starts the strike of <paramref name="cell"/>'s bomb, missile or cannon on a reserved target.</summary>
    void BingoCardSelected(BingoCell cell, BingoCell selectedCell, BingoBoard board);

    /// <summary>The cannon's own shot toward the first cell of its line; it fires when a target was taken.</summary>
    void UseCannonProp(BingoCell cell, BingoCell selectedCell, BingoBoard board, bool isPlayEff);

    void OpenSelectView();

    void ShowToast(string key);

    void PrintMessage(string key);

    void PlaySound(int id);
}
