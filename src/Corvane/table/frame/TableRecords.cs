namespace Corvane.Gameplay;

/// <summary>A player as the server describes one at a table.</summary>
public class PlayerInfoBase
{
    public decimal nChips, nPracticeChips, nBalance;
    public string[] aPokerTable = [];
    public string sUserName = "", sEmail = "", sMobile = "", sAvatar = "", eState = "", _id = "", iUserId = "", iTableId = "";
    public int nMissedTurn, nGraceTime, nSeat;
    public PlayerStatistics[] aStatistics = [];
}

/// <summary>A participant of a <see cref="GameState"/>.</summary>
public sealed class PlayerInfo : PlayerInfoBase;

/// <summary>What one round brought a player.</summary>
public sealed class PlayerStatistics
{
    public decimal nScore, nChips;
    public string eState = "";
}

/// <summary>A player as the server describes one at the end of a round.</summary>
public sealed class PlayerResultInfo
{
    public string sUserName = "", sAvatar = "", eState = "", _id = "", iUserId = "", iTableId = "";
    public int nMissedTurn, nGraceTime, nSeat, nTurnCount;
    public decimal nBalance;
    public PlayerStatistics[] aStatistics = [];
    public FinalHand oValidHand = new();
}

/// <summary>A hand as the server scored it.</summary>
public sealed class FinalHand
{
    public int nPureSequences, nImpureSequences, nSet;
    public bool isValid;
    public decimal nScore;
    public CG[] aGroups = [];

    /// <summary>One scored group of the hand.</summary>
    public sealed class CG
    {
        public string eGroupType = "";
        public int nScore;
    }
}

/// <summary>A table as the server describes one.</summary>
public sealed class GameState
{
    public string _id = "", iProtoId = "", eState = "", ePokerType = "", eGameType = "";
    public int nRound, nTableRound, nTurnTime, nMaxPlayer, nGraceTime;
    public decimal nTablePoint, nTableFee, nRackPercentage;
    public decimal[] aWinningAmount = [];
    public PlayerInfo[] aParticipant = [];
    public PlayerInfo participant = new();
}

/// <summary>A hand sorted into groups.</summary>
public sealed class UserHand
{
    public int nPureSequences, nImpureSequences, nSet, nGroups;
    public bool isValid;
    public decimal nScore;
    public List<CardGroup> aGroups = new(6);
}

/// <summary>One group of a <see cref="UserHand"/>.</summary>
public sealed class CardGroup
{
    public int groupId, nScore, nCards, leftCardIndex, rightCardIndex;
    public string eGroupType = "";
}

/// <summary>An open-face hand as card numbers, row by row.</summary>
public sealed class @hand
{
    public List<int> top = [], middle = [], bottom = [], discard = [], deal = [];
}
