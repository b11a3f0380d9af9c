namespace Brennix.Game.Chapters.Three.Scenery;

/// <summary>The hall's materials.</summary>
sealed class Palette;
