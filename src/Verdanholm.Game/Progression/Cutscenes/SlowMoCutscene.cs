namespace Verdanholm.Game.Progression;

/// <summary>A cutscene whose timeline has a <see cref="TimeControlTrack"/>. Its delays run in game time, and so slow down with it.</summary>
public sealed class SlowMoCutscene : CutsceneCamera;
