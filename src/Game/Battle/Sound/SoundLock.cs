namespace Ravodozevod.Game;

/// <summary>Keeps a clip from being repeated until the time, which starts below zero, has counted up to it.</summary>
readonly record struct SoundLock(AudioClip Id, float LockTime);
