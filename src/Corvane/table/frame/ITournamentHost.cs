namespace Corvane.Gameplay;

/// <summary>What a table asks of the tournament controller. A table finds the scene's component that implements it.</summary>
public interface ITournamentHost
{
    /// <summary>Shows or hides the panel that waits for the table to fill.</summary>
    void ToggleWaitPlayers(bool toggle);

    /// <summary>Counts down to the scheduled start of a multi-table tournament.</summary>
    void MTTWaitTimer(string scheduleDate);

    /// <summary>Shows the player's rank by chips after a hand of a Spin-up.</summary>
    void SetRanking(int rank);

    /// <summary>A hand is being dealt, so breaks and offers are over.</summary>
    void HideAllTimer();

    /// <summary>Reopens the Spin-up table from a snapshot.</summary>
    void SpinUpRejoinTable(Json GameData);

    /// <summary>Reopens the multi-table tournament's table from a snapshot.</summary>
    void MttRejoinTable(Json GameData);

    /// <summary>A table's refresh was answered with a failed snapshot.</summary>
    void OnRefreshFailed(Json snapshot);
}
