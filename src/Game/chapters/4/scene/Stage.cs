using Brennix.Game.Shared;

namespace Brennix.Game.Chapters.Four.Scenery;

/// <summary>The chapter's stage: the shared way of building props, with the machine hall's palette.</summary>
sealed class Stage(Brennix.Engine.SceneGraph.Scene scene, Palette palette) : SceneStage<Palette>(scene, palette);
