namespace Brennix.Game.Chapters.One;

/// <summary>
/// The chapter's viewpoints: three hubs (room, corridor, elevator car) and the details below them. The order is
/// the order of the loader's tour.
/// </summary>
public static class Chapter1Rows
{
    public static CameraSettings[] Build() =>
    [
        Rows.Inventory(),
        Rows.Hub("Camera Center", distance: 165, tilt: 10),
        Rows.Hub("Camera Center2", distance: 100, tilt: 15),
        Rows.Hub("Camera Center3", distance: 38, tilt: 25),
        Rows.Orbit("Camera Table", "Camera Center", 0.5f, distance: 130, pan: (-75, 140), tilt: (-50, 50)),
        Rows.Orbit("Camera Table Code", "Camera Table", 0.5f, distance: 30, pan: (-40, 40), tilt: (-40, 40)),
        Rows.Orbit("Camera Table Lamp", "Camera Table", 0.5f, distance: 60, pan: (0, 0), tilt: (-50, 50)),
        Rows.Orbit("Camera Table Lamp Bulb", "Camera Table Lamp", 0.5f, distance: 20, pan: (0, 0), tilt: (-50, 50)),
        Rows.Orbit("Camera Box", "Camera Center", 0.5f, distance: 60, pan: (-60, 60), tilt: (-40, 40)),
        Rows.Orbit("Camera Air Shaft", "Camera Center", 0.5f, distance: 40, pan: (-30, 30), tilt: (-20, 20)),
        Rows.Orbit("Camera Safe", "Camera Center", 0.5f, distance: 120, pan: (-88, 148), tilt: (-60, 40)),
        Rows.Fixed("Camera Safe Dials", "Camera Safe", 0.5f),
        Rows.Fixed("Camera Safe Dials Close", "Camera Safe", 0.5f),
        Rows.Orbit("Camera Wall Lamp", "Camera Center", 0.5f, distance: 60, pan: (-60, 60), tilt: (-40, 40)),
        Rows.Orbit("Camera Wall Lamp Bulb", "Camera Wall Lamp", 0.5f, distance: 20, pan: (-40, 40), tilt: (-30, 30)),
        Rows.Orbit("Camera Dresser", "Camera Center", 0.5f, distance: 100, pan: (-60, 60), tilt: (-30, 30)),
        Rows.Orbit("Camera Drawer3", "Camera Dresser", 0.5f, distance: 30, pan: (-40, 40), tilt: (-30, 30)),
        Rows.Fixed("Camera Box Cutter", "Camera Dresser", 0.5f),
        Rows.Orbit("Camera Poster", "Camera Center2", 0.5f, distance: 80, pan: (-40, 40), tilt: (-30, 30)),
        Rows.Orbit("Camera Electric Box", "Camera Center", 0.5f, distance: 60, pan: (-60, 60), tilt: (-40, 40)),
        Rows.Orbit("Camera Door", "Camera Center", 0.5f, distance: 100, pan: (-60, 60), tilt: (-40, 40)),
        Rows.Orbit("Camera Door Handle", "Camera Door", 0.5f, distance: 30, pan: (-60, 60), tilt: (-40, 40)),
        Rows.Orbit("Camera Door Eyelet", "Camera Door", 0.5f, distance: 15, pan: (-10, 20), tilt: (-15, 10)),
        Rows.Orbit("Camera Corner", "Camera Center2", 0.5f, distance: 60, pan: (-60, 60), tilt: (-40, 40)),
        Rows.Orbit("Camera Numpad", "Camera Center2", 0.5f, distance: 40, pan: (-40, 40), tilt: (-30, 30)),
        Rows.Orbit("Camera Elevator Button", "Camera Center3", 0.5f, distance: 30, pan: (-40, 40), tilt: (-30, 30)),
        Rows.Orbit("Camera Pumpkin", "Camera Center", 1, distance: 60, pan: (-60, 60), tilt: (-40, 40)),
        Rows.Fixed("Camera Pumpkin Candle", "back", 1),
        Rows.Fixed("Camera Matches", "back", 1),
        Rows.Orbit("Camera Christmas Box", "Camera Center", 1, distance: 60, pan: (-60, 60), tilt: (-40, 40)),
        Rows.Fixed("Camera Christmas Wreath", "Camera Center", 1),
        Rows.Orbit("Camera Christmas Matches", "Camera Center", 1, distance: 60, pan: (-60, 60), tilt: (-40, 40)),
        // The lamp's switch is a close-up of its own; without a way back the player would be stuck there.
        Rows.Fixed("Camera Wall Lamp Switch", "Camera Wall Lamp", 0.5f),
    ];
}
