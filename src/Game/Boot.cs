/*
 * Gives each chapter's Register the method that builds its scene, then loads the persistent scene.
 * Chapter 1's Register wraps its builder so that the puzzles are attached right after the scene is
 * built, and passes the pair to SceneLoader under the chapter's number.
 */
using Brennix.Game.Chapters.One;
using Brennix.Game.Chapters.One.Scenery;
using Brennix.Game.Chapters.Two;
using Brennix.Game.Chapters.Two.Scenery;
using Brennix.Game.Chapters.Three;
using Brennix.Game.Chapters.Three.Scenery;
using Brennix.Game.Chapters.Four;
using Brennix.Game.Chapters.Four.Scenery;
using Brennix.Game.Chapters.Five;
using Brennix.Game.Chapters.Five.Scenery;
using Brennix.Game.Chapters.Six;
using Brennix.Game.Chapters.Six.Scenery;
using Brennix.Game.Chapters.Seven;
using Brennix.Game.Chapters.Seven.Scenery;
using Brennix.Game.Menus;

namespace Brennix.Game;

/// <summary>The game's start: every chapter scene registered by its number, then the persistent scene.</summary>
public static class Boot
{
    public static void Start()
    {
        Chapter1.Register(Chapter1Scene.Build);
        Chapter2.Register(Chapter2Scene.Build);
        Chapter3.Register(Chapter3Scene.Build);
        Chapter4.Register(Chapter4Scene.Build);
        Chapter5.Register(Chapter5Scene.Build);
        Chapter6.Register(Chapter6Scene.Build);
        Chapter7.Register(Chapter7Scene.Build);
        // Runs last, so the chapters are already registered if loading the persistent scene asks
        // for one.
        PersistentScene.Load();
    }
}
