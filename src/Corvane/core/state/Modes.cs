namespace Corvane;

/// <summary>Where in the application the player is.</summary>
public enum EGameState { None, Register, Logout, Dashboard, Table }

/// <summary>How the player signed in.</summary>
public enum LoginType { Mobile, FB, Google, Apple }

/// <summary>What a table is played for, by the server's names.</summary>
public enum GameMode { practice, cash, tournament, club }

/// <summary>The families of game.</summary>
public enum PokerType { poker, Chinese, Omaha }
