using Brennix.Game.Shared;

namespace Brennix.Game.Chapters.Six.Scenery;

/// <summary>The chapter's stage: the shared way of building props, with the crane yard's palette.</summary>
sealed class Stage(Brennix.Engine.SceneGraph.Scene scene, Palette palette) : SceneStage<Palette>(scene, palette);
