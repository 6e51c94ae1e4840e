namespace Heartwood.Game;

/// <summary>A state's headquarters. Building it completes the state, and it does nothing else.</summary>
public sealed class Grade_Office : MainGrade;
