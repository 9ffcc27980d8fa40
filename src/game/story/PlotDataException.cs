namespace Holdout.Game;

/// <summary>A level row or script row that names what is not there, or a field that does not parse.</summary>
public sealed class PlotDataException(string message) : Exception(message);
