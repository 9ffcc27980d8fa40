namespace Holdout.Game;

/// <summary>Where the city's camera stands, and how it is turned, for the window of that name.</summary>
public sealed record CameraType(string name, Vector3 pos, Quaternion ros);
