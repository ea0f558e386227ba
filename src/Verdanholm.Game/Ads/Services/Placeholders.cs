namespace Verdanholm.Game.Ads;

/// <summary>Where a service answers on a thread of its own, this would carry the answer over. Ours answer on the game's thread.</summary>
public sealed class MainThreadPump : Component;

/// <summary>A desktop asks no permission to be told apart from other players, and the game never asks to follow one.</summary>
public sealed class AttPermissionRequest : Component;

/// <summary>Updates come as a new download of the game, so there is nothing to look for while it runs.</summary>
public sealed class InAppUpdate : Component;
