using Brennix.Game.Shared;

namespace Brennix.Game.Chapters.Five.Scenery;

/// <summary>The chapter's stage: the shared way of building props, with this chapter's palette.</summary>
sealed class Stage(Brennix.Engine.SceneGraph.Scene scene, Palette palette) : SceneStage<Palette>(scene, palette);
