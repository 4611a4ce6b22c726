/*
 * Stores each request from the power-up code in call order and changes no cell, so a test can
 * inspect a strike before it lands.
 */
using Velmora.Game;
using Velmora.Game.Bingo;

namespace Velmora.Tests;

/// <summary>A play screen that records what the power-ups asked of it; strikes land when the test says.</summary>
internal sealed class Stage : IPropStage
{
    /// <summary>
    /// Tests set this to false to show that a power-up strikes nothing while the screen is closed.
    /// </summary>
    public bool IsOpen { get; set; } = true;
    public List<(BingoCell Source, BingoCell Target, BingoBoard Board)> Strikes { get; } = [];
    public List<(BingoCell Cannon, BingoCell First, bool Fires)> Cannons { get; } = [];
    public List<string> Toasts { get; } = [];
    public List<string> Messages { get; } = [];
    public List<int> Sounds { get; } = [];
    public int SelectViews { get; private set; }

    /// <summary>
    /// The target stays unmarked until Table.LandStrikes takes the entry and passes it to the
    /// scorer.
    /// </summary>
    public void BingoCardSelected(BingoCell cell, BingoCell selectedCell, BingoBoard board) =>
        Strikes.Add((cell, selectedCell, board));

    public void UseCannonProp(BingoCell cell, BingoCell selectedCell, BingoBoard board, bool isPlayEff) =>
        Cannons.Add((cell, selectedCell, isPlayEff));

    public void OpenSelectView() => SelectViews++;
    public void ShowToast(string key) => Toasts.Add(key);
    public void PrintMessage(string key) => Messages.Add(key);
    public void PlaySound(int id) => Sounds.Add(id);
}
