namespace Corvane;

public enum EGameState { None, Register, Logout, Dashboard, Table }

public enum LoginType { Mobile, FB, Google, Apple }

public enum GameMode { practice, cash, tournament, club }

public enum PokerType { poker, Chinese, Omaha }
