/*
 * Holds the escape game's screens as arrays of text rows, built once and then shared by each
 * drawing of them. ClickOldComputer.Picture chooses a wall, close-up or item by the present state,
 * and EscapeLaunch prints its ten rows above the six of the bottom menu, while DrawTitle prints a
 * title screen whole. A row's index is its y on the glass and a character's index its x, both from
 * 0. Drawings also carry puzzle numbers: the flower's 7 stars, 4 o and 6 I, at the chart's 5, 10
 * and 4, make 35 + 40 + 24 = 99, which opens secretCodeSolution.
 */
namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The escape game's screens as they stand on the terminal, ten rows each (the title screens sixteen). The touch
/// areas of the rules sit on these cells, so a drawer or a key is where its touch is.
/// </summary>
static class EscapePictures
{
    /// <summary>
    /// Cuts a raw string literal into its rows. The literal drops the indentation of its closing
    /// quotes and the line break before them, so ten drawn lines give exactly ten elements with no
    /// empty one at the end, and backslashes stand as drawn. The line breaks in a raw literal are
    /// those of the source file, and only '\n' is cut away here, so the file has to keep plain LF
    /// endings: with CRLF each row would carry a '\r' to the terminal as a 41st character.
    /// </summary>
    static string[] Rows(string picture) => picture.Split('\n');

    /// <summary>The title as the game boots: touch to start.</summary>
    public static readonly string[] Splash = Rows("""
        /--------------------------------------\
        |__ ___ ___ ______ _____ ________  ____|
        |_ ____>>TOUCH SCREEN to START!<<__ ___|
        | * * * * * * * * * * * * * * * * * * *|
        |  _   _   _                           |
        | |_) |_) |_  |\ | |\ | | \/           |
        | |_) | \ |_  | \| | \| | /\ V0.1 ALPHA|
        |            /    _  __  _       _   _ |
        \\\' ,* * * / // |_ (_  /   /\  |_) |_ |
        |\\\//    _/ //' |_ __) \_ /--\ |   |_ |
        | \_-//' /  //<'                       |
        |*  \ ///  >   \\\` * * * * * * * * * *|
        |_ /,)-^>>  _\` __ESCAPE ROOM _________|
        |__(/ _ \\ /_\\\_ ___ ___COMPUTER_GAME_|
        |___ ___ //  //\\\ _ __ ____ __________|
        \-------((`---------------<Ostravine>--/
        """);

    /// <summary>The title's menu.</summary>
    public static readonly string[] TitleMenu = Rows("""
        /--------------------------------------\
        |     >BRENNIX ESCAPE ALPHA V 0.1<     |
        |                                      |
        | * * * *  Your Time ??:??:??  * * * * |
        |            _                         |
        |           |_) |   /\ \_/ |           |
        |           |   |_ /--\ |  o           |
        |                                      |
        |* * * * * * * * * * * * * * * * * * * |
        |                                      |
        |             +-----------+            |
        |             |   START   |            |
        |             +-----------+            |
        |             |   QUIT    |            |
        |             +-----------+            |
        \-------------------------<Ostravine>--/
        """);

    /// <summary>The end of the game, with the card to take.</summary>
    public static readonly string[] GameOver = Rows("""
        /--------------------------------------\
        | * * * *  Your Time  2:23:17  * * * * |
        |   __            _    _        _  _   |
        |  /__  /\  |\/| |_   / \ \  / |_ |_)  |
        |  \_| /--\ |  | |_   \_/  \/  |_ | \  |
        |* * Congratulations, get your Card!* *|
        |                                      |
        | /-----------\                        |
        | |           |      +-----------+     |
        | |     ^     |      |   QUIT    |     |
        | |    / \    |      +-----------+     |
        | |   (___)   |                        |
        | |     |     |                        |
        | |     ^     |                        |
        | \-----------/                        |
        \-------------------------<Ostravine>--/
        """);

    /// <summary>The end once the card is taken.</summary>
    public static readonly string[] CardTaken = Rows("""
        /--------------------------------------\
        | * * * *  Your Time  2:23:17  * * * * |
        |   __            _    _        _  _   |
        |  /__  /\  |\/| |_   / \ \  / |_ |_)  |
        |  \_| /--\ |  | |_   \_/  \/  |_ | \  |
        |                                      |
        |* * * * * * Congratulations! * * * * *|
        |                                      |
        |                                      |
        |             +-----------+            |
        |             |   QUIT    |            |
        |             +-----------+            |
        |                                      |
        |                                      |
        |                                      |
        \-------------------------<Ostravine>--/
        """);

    /// <summary>The north wall: the poster, and the water container on its stand.</summary>
    public static readonly string[] North = Rows("""
        +-------------** North **--------------+
        |                              ___     |
        |         /^\                 (   )    |
        |     -----------             |~~~|    |
        |     |         |             |   |    |
        |     | O+O+O+O |              | |     |
        |     |         |             <===>    |
        |     -----------             |\V/|    |
        |                             |H2O|    |
        +-----------------------------|---|----+
        """);

    /// <summary>The container taken apart on the floor.</summary>
    public static readonly string[] NorthDismantled = Rows("""
        +-------------** North **--------------+
        |                                      |
        |         /^\                          |
        |     -----------                      |
        |     |         |                      |
        |     | O+O+O+O |                      |
        |     |         |      <===>     | |   |
        |     -----------      |\V/|    |~~~|  |
        |                      |H2O|    |   |  |
        +----------------------|---|----(___)--+
        """);

    /// <summary>The container gone.</summary>
    public static readonly string[] NorthTaken = Rows("""
        +-------------** North **--------------+
        |                                      |
        |         /^\                          |
        |     -----------                      |
        |     |         |                      |
        |     | O+O+O+O |                      |
        |     |         |      <===>           |
        |     -----------      |\V/|           |
        |                      |H2O|           |
        +----------------------|---|-----------+
        """);

    /// <summary>The poster's sum.</summary>
    public static readonly string[] Poster = Rows("""
        +--------------* Poster *--------------+
        |                 /^\                  |
        |   *------------------------------*   |
        |   |                          _   |   |
        |   |   *     +-+    _____    ( )  |   |
        |   |  \|*  + |||  + I-o-I  + |~|  |   |
        |   |  *|/    +-+    |   |    |_|  |   |
        |   |                              |   |
        |   *------------------------------*   |
        +                                      +
        """);

    /// <summary>
    /// Shown while northContainerState is "original", the same state that gives the north wall its
    /// whole container. The tank hangs mouth down in its stand, with the key visible inside at x 10
    /// to 13, y 5. Taking it apart moves both the tank and the key, so a touch area for the key
    /// that fits this picture does not fit the dismantled one, where the key is at x 26 to 29, y 7.
    /// </summary>
    public static readonly string[] Container = Rows("""
        +----------* Water Container *---------+
        |         _____                        |
        |       (       )                      |
        |       |~~~~~~~|                      |
        |       |       |                      |
        |       | O=++  |                      |
        |        \     /                       |
        |         (_0_)                        |
        |        <=(o)=>                       |
        +--------|     |-----------------------+
        """);

    /// <summary>Taken apart: the key lies inside the tank's bottom.</summary>
    public static readonly string[] ContainerDismantled = Rows("""
        +----------* Water Container *---------+
        |                                      |
        |                         ___          |
        |                        ( 0 )         |
        |       <=(o)=>         /     \        |
        |       |     |        |~~~~~~~|       |
        |       |     |        |       |       |
        |       |     |        |  O=++ |       |
        |       |     |        (       )       |
        +-------|_____|-------(_________)------+
        """);

    /// <summary>
    /// Shown in state "keypicked". It matches ContainerDismantled cell for cell except that the
    /// key's four characters in row 7 are blank, so the tank and the stand do not jump when the key
    /// goes. The north wall has no picture of its own for this state: it falls through to
    /// NorthDismantled, which is drawn too small to show the key and so serves before and after it
    /// is taken.
    /// </summary>
    public static readonly string[] ContainerKeyTaken = Rows("""
        +----------* Water Container *---------+
        |                                      |
        |                         ___          |
        |                        ( 0 )         |
        |       <=(o)=>         /     \        |
        |       |     |        |~~~~~~~|       |
        |       |     |        |       |       |
        |       |     |        |       |       |
        |       |     |        (       )       |
        +-------|_____|-------(_________)------+
        """);

    /// <summary>
    /// Picture reaches this one through the last arm of the "north_container" switch, which covers
    /// "picked" and any other value not named there. The wall's switch is built the other way
    /// round: it names "picked" and lets the rest fall to NorthDismantled. A new container state
    /// therefore needs an arm in both switches, or the wall would show a tank that its close-up
    /// shows as gone. The stand keeps its cells from the dismantled picture, x 8 to 14 from row 4
    /// down.
    /// </summary>
    public static readonly string[] ContainerTaken = Rows("""
        +----------* Water Container *---------+
        |                                      |
        |                                      |
        |                                      |
        |       <=(o)=>                        |
        |       |     |                        |
        |       |     |                        |
        |       |     |                        |
        |       |     |                        |
        +-------|_____|------------------------+
        """);

    /// <summary>The west wall: the barred window out of reach, and the terminal.</summary>
    public static readonly string[] West = Rows("""
        +-------------** West **---------------+
        |                        +----+        |
        |                        +||||+        |
        |                        +||||+        |
        |      {^^^^}            +----+        |
        |      |TERM|                          |
        |      |INAL|                          |
        |      ******                          |
        |       ]  [                           |
        +-------]__[---------------------------+
        """);

    /// <summary>The container stood under the window to climb on.</summary>
    public static readonly string[] WestContainer = Rows("""
        +-------------** West **---------------+
        |                        +----+        |
        |                        +||||+        |
        |                        +||||+        |
        |      {^^^^}            +----+        |
        |      |TERM|               _          |
        |      |INAL|              (o)         |
        |      ******             |~~~|        |
        |       ]  [              |   |        |
        +-------]__[--------------(___)------ -+
        """);

    /// <summary>
    /// Shown for any westBarsState but "found". BarsPaper lays the paper over x 15 to 34, y 3 to 8,
    /// hiding the right-hand bars there, so the two are separate full pictures and a change to the
    /// visible bars has to be made in both.
    /// </summary>
    public static readonly string[] Bars = Rows("""
        +===============* Bars *===============+
        |   _______________________            |
        |   |   II |II   II| II   |            |
        |   |   II |II___II| II   |            |
        |   |   II/ II   II \II   |            |
        |   |   II  II___II  II   |            |
        |   |  /II  II   II  II\  |            |
        |   | / II /II   II\ II \ |            |
        |   |/  II/_II___II_\II  \|            |
        +-__|___II__II___II__II___|------------+
        """);

    /// <summary>The paper stuck in the bars: a computer model with its number torn off.</summary>
    public static readonly string[] BarsPaper = Rows("""
        +===============* Bars *===============+
        |   _______________________            |
        |   |   II |II   II| II   |            |
        |   |   II |II ____________________    |
        |   |   II/ II |                  |    |
        |   |   II  II |                  |    |
        |   |  /II  II |  RUDIDEZO CH-??  |    |
        |   | / II  II |                  |    |
        |   |/  II  II |__________________|    |
        +---|___II__II___II__II___|------------+
        """);

    /// <summary>The secret code terminal.</summary>
    public static readonly string[] Keypad = Rows("""
        +--------_____* Terminal *_____--------+
        |   +*++/                      \++*+   |
        |   *        | 1 | 2 | 3 |         *   |
        |   *        | 4 | 5 | 6 |         *   |
        |   *        | 7 | 8 | 9 |         *   |
        |   *        |DEL| 0 | OK|         *   |
        |   *                              *   |
        |   *    SECRET CODE: ********     *   |
        |   *    ______________________    *   |
        +---+*++/      o=======o       \++*+---+
        """);

    /// <summary>The keypad open: a floppy disk in the tray.</summary>
    public static readonly string[] KeypadSolved = Rows("""
        +--------_____* Terminal *_____--------+
        |   +*++/                      \++*+   |
        |   *        | 1 | 2 | 3 |         *   |
        |   *        | 4 | 5 | 6 |         *   |
        |   *        | 7 | 8 | 9 |         *   |
        |   *        |DEL| 0 | OK|         *   |
        |   *                              *   |
        |   *           _....._            *   |
        |   *    _______||Sec||________    *   |
        +---+*++/      o||___||o       \++*+---+
        """);

    /// <summary>
    /// Shown in state "picked", once the disk has left the tray. Row 7, which holds the code's
    /// stars in Keypad, says the terminal is closed instead. EscapeLaunch puts the cursor at (22,
    /// 7), the first star, only in state "original", so it is not parked in the middle of this
    /// text. The digits stay drawn in the same cells as on the working keypad, so the picture alone
    /// does not stop a touch on them; that has to come from the state.
    /// </summary>
    public static readonly string[] KeypadClosed = Rows("""
        +--------_____* Terminal *_____--------+
        |   +*++/                      \++*+   |
        |   *        | 1 | 2 | 3 |         *   |
        |   *        | 4 | 5 | 6 |         *   |
        |   *        | 7 | 8 | 9 |         *   |
        |   *        |DEL| 0 | OK|         *   |
        |   *                              *   |
        |   *       TERMINAL CLOSED        *   |
        |   *    ______________________    *   |
        +---+*++/      o=======o       \++*+---+
        """);

    /// <summary>The east wall: the chart and the flower pot.</summary>
    public static readonly string[] East = Rows("""
        +=============** East **===============+
        |  ________                            |
        |  ) ..... )                           |
        |  | ::::: |                           |
        |  (_______(                           |
        |                                 *    |
        |                               *\| *  |
        |                                *|/*  |
        |                                _|_   |
        +-------------------------------\___/--+
        """);

    /// <summary>What each part of the flower counts.</summary>
    public static readonly string[] Chart = Rows("""
        +---------------* Chart *--------------+
        |          _______________             |
        |          )              )            |
        |          |    * = 05    |            |
        |          |    o = 10    |            |
        |          |    I = 04    |            |
        |          (______________(            |
        |                                      |
        |                                      |
        +--------------------------------------+
        """);

    /// <summary>The flower, with a bee counting its parts.</summary>
    public static readonly string[] Flower = Rows("""
        +----------* Flower in Pot *-----------+
        |                                      |
        |       *                              |
        |    *  I                              |
        |    *\oI/ *           (               |
        |      \Io/*          >B<>             |
        |     *oI/*            (               |
        |     _\Io_                            |
        |    (__I__)                           |
        +-----\___/----------------------------+
        """);

    /// <summary>The south wall: the table with its computer, and the measuring cup.</summary>
    public static readonly string[] South = Rows("""
        +-------------** South **------|-------+
        |                              |       |
        |                              |       |
        |         _____               /*\      |
        |         |   |        ___             |
        |         |___|       (___)            |
        |        /:::::\      |-5-|            |
        |       /_______\     |-3-|            |
        |        ||_o_||      |-1-|            |
        +--------|-----|-----/     \-----------+
        """);

    /// <summary>
    /// Shown for any measureCupState but "filled". The marks run down from 50 in row 4 to 10 in row
    /// 8, one row for each ten. The south wall draws the cup small and has one picture for both
    /// states, so whether it has been filled can be seen only in this close-up.
    /// </summary>
    public static readonly string[] Cup = Rows("""
        +------------* Measure Cup *-----------+
        |                                      |
        |      ______                          |
        |     (______)                         |
        |     | -50- |                         |
        |     | -40- |                         |
        |     | -30- |                         |
        |     | -20- |                         |
        |     | -10- |                         |
        +----(________)------------------------+
        """);

    /// <summary>
    /// Shown in state "filled". The water line takes the whole of row 5 inside the glass and so
    /// covers the 40 mark, which the player has to work out from the 50 above and the 30 below. All
    /// other rows equal those of Cup; keep them so, or the glass will seem to move when it is
    /// filled.
    /// </summary>
    public static readonly string[] CupFilled = Rows("""
        +------------* Measure Cup *-----------+
        |                                      |
        |      ______                          |
        |     (______)                         |
        |     | -50- |                         |
        |     |~~~~~~|                         |
        |     | -30- |                         |
        |     | -20- |                         |
        |     | -10- |                         |
        +----(________)------------------------+
        """);

    /// <summary>
    /// The table has one picture whatever computerState and drawerState are, so the computer's foot
    /// and screen edge look the same here before and after the disk goes in. The drawer's front
    /// runs from x 8 to 28 in row 8 with its knob at x 18, and the computer stands above it in rows
    /// 1 to 6. Moving either one means moving the touch area that belongs to it.
    /// </summary>
    public static readonly string[] Table = Rows("""
        +--------------* Table *---------------+
        |           /____________\             |
        |           |            |             |
        |           |            |             |
        |           |            |             |
        |        / /::::::::::::::\ \          |
        |      /  (_'''' === ''''_)  \         |
        |     .-.-------------------.-.        |
        |     | |_________o_________| |        |
        +-----| |                   | |--------+
        """);

    /// <summary>
    /// The last arm of the "drawer" switch, so any drawerState other than "found" or "flipped"
    /// shows the drawer without its paper. The paper's two sides are not laid over this drawing but
    /// replace it whole, title row included, which is why all three can be edited apart from each
    /// other as long as each stays ten rows of forty characters.
    /// </summary>
    public static readonly string[] Drawer = Rows("""
        +--------------* Drawer *--------------+
        |______________________________________|
        |    |    /      / ::: \      \    |   |
        |    |__/      /________\      \ __|   |
        |    |  ------------------------   |   |
        |    |  |           O          |   |   |
        |    |  |                      |   |   |
        |    |  ------------------------   |   |
        |    |                             |   |
        +--------------------------------------+
        """);

    /// <summary>The paper in the drawer: a knight's walk through the rabbits' numbers, one missing.</summary>
    public static readonly string[] DrawerPaper = Rows("""
        +---------* Paper in  Drawer *---------+
        |          __________________          |
        |         )                  )         |
        |_________| > 01 | 03 | 13   |_________|
        |         |  ----+----+----  |         |
        |         |   08 |    | ??   |         |
        |         |  ----+----+----  |         |
        |         |   02 | 21 | 05   |         |
        |         (__________________(         |
        +--------------------------------------+
        """);

    /// <summary>
    /// Shown in state "flipped". The sheet keeps the side edges of the front, x 10 and 29, so
    /// turning it over changes only what is on it. The front's gap can be worked out by knight's
    /// moves: 01, ??, 02, 03, 05, 08, 13, 21, where each number is the sum of the two before it. As
    /// 01 + ?? = 02, the missing one is 01, which is also the third pair of secretCodeSolution, 99
    /// 16 01 36.
    /// </summary>
    public static readonly string[] DrawerPaperBack = Rows("""
        +---------* Paper in  Drawer *---------+
        |         ___________________          |
        |         )            ,--,  )         |
        |_________|      _ ___/ /\|  |_________|
        |         |  ,;'( )__, )  ~  |         |
        |         | //  //   '--;    |         |
        |         | '   \     | ^    |         |
        |         |      ^    ^      |         |
        |         (__________________(         |
        +--------------------------------------+
        """);

    /// <summary>The table's computer, asking for its disk.</summary>
    public static readonly string[] Computer = Rows("""
        +-------------* Computer *-------------+
        |  | |                            | |  |
        |  | |        PLEASE INSERT       | |  |
        |  | |       SECURITY SYSTEM      | |  |
        |  | |            DISK            | |  |
        |  | |                            | |  |
        |  | |____________________________| |  |
        |  / / RUDIDEZO        o=         \ \  |
        | / /   CH-16        >========<    \ \ |
        +/-/--------------------------------\-\+
        """);

    /// <summary>The disk half in. Its last row runs one past the edge and is cut.</summary>
    public static readonly string[] ComputerLoading = Rows("""
        +-------------* Computer *-------------+
        |  | |                            | |  |
        |  | |        PLEASE INSERT       | |  |
        |  | |       SECURITY SYSTEM      | |  |
        |  | |            DISK            | |  |
        |  | |                            | |  |
        |  | |____________________________| |  |
        |  / / RUDIDEZO       _o=_____    \ \  |
        | / /   CH-16        >\_______\    \ \ |
        +/-/------------------- \       \----\-\+
        """);

    /// <summary>
    /// Shown in state "loading2". The percentage is part of the drawing and measures nothing: 17%
    /// here, then 76% and 99% in the next two, with 3, 10 and 17 dots. EscapeLaunch queues no touch
    /// on the computer once its state has left "original"; it calls Loading after the bottom menu
    /// instead, so these pictures follow one another without the player. The model number CH-16
    /// stays in view, being what completes the paper in the bars.
    /// </summary>
    public static readonly string[] ComputerLoading2 = Rows("""
        +-------------* Computer *-------------+
        |  | |                            | |  |
        |  | |         PLEASE WAIT        | |  |
        |  | |             17%            | |  |
        |  | |          Loading...        | |  |
        |  | |                            | |  |
        |  | |____________________________| |  |
        |  / / RUDIDEZO         o         \ \  |
        | / /   CH-16        >==U=====<    \ \ |
        +/-/--------------------------------\-\+
        """);

    /// <summary>
    /// Shown in state "loading3". Only rows 3 and 4, the percentage and the dots, differ from the
    /// step before, so the change reads as progress on a still screen. The computer's glass is 28
    /// cells wide, x 6 to 33; text put there has to be padded to that width, or the frame to its
    /// right shifts.
    /// </summary>
    public static readonly string[] ComputerLoading3 = Rows("""
        +-------------* Computer *-------------+
        |  | |                            | |  |
        |  | |         PLEASE WAIT        | |  |
        |  | |             76%            | |  |
        |  | |      Loading..........     | |  |
        |  | |                            | |  |
        |  | |____________________________| |  |
        |  / / RUDIDEZO         o         \ \  |
        | / /   CH-16        >==U=====<    \ \ |
        +/-/--------------------------------\-\+
        """);

    /// <summary>
    /// Shown in state "loading4", the last of the loading states that Picture names. Its 17 dots
    /// with two blanks on either side fill the 28 cells of the glass, so the bar has little room
    /// left to grow. A misspelt state name would not come here but fall through to ComputerLoaded,
    /// and the wait would seem to be over.
    /// </summary>
    public static readonly string[] ComputerLoading4 = Rows("""
        +-------------* Computer *-------------+
        |  | |                            | |  |
        |  | |         PLEASE WAIT        | |  |
        |  | |             99%            | |  |
        |  | |  Loading.................  | |  |
        |  | |                            | |  |
        |  | |____________________________| |  |
        |  / / RUDIDEZO         o         \ \  |
        | / /   CH-16        >==U=====<    \ \ |
        +/-/--------------------------------\-\+
        """);

    /// <summary>
    /// The last arm of the "computer" switch, shown for any state that is neither "original" nor
    /// one of the four loading ones. Opening the computer again in this state still takes the
    /// Loading branch of EscapeLaunch, since that tests only for "original".
    /// </summary>
    public static readonly string[] ComputerLoaded = Rows("""
        +-------------* Computer *-------------+
        |  | |                            | |  |
        |  | |         DISK LOADED        | |  |
        |  | |       SECURITY SYSTEM      | |  |
        |  | |          INITIATED         | |  |
        |  | |                            | |  |
        |  | |____________________________| |  |
        |  / / RUDIDEZO         o         \ \  |
        | / /   CH-16        >==U=====<    \ \ |
        +/-/--------------------------------\-\+
        """);

    /// <summary>
    /// Shown when inventoryState is exactly "Key". EscapeSelect copies that name from the slot when
    /// a slot already selected is touched again, so the first touch selects and the second opens
    /// the picture. The list prints names in capitals, but the stored name keeps its own case and
    /// is what Picture compares.
    /// </summary>
    public static readonly string[] ItemKey = Rows("""
        +----------* Inventory Key *-----------+
        |                                      |
        |          .---.                       |
        |         /    |\________________      |
        |        | ()  | ________   _   _)     |
        |         \    |/        | | | |       |
        |          `---'         "-" |_|       |
        |                                      |
        |                                      |
        +--------------------------------------+
        """);

    /// <summary>
    /// Shown when inventoryState is exactly "Container". Going from one item's picture straight to
    /// another's does not touch inventoryBack, which EscapeSelect sets only when the current screen
    /// is not the inventory; it goes on naming the wall or close-up the player came from.
    /// </summary>
    public static readonly string[] ItemContainer = Rows("""
        +-------* Inventory Container *--------+
        |                                      |
        |                 ___                  |
        |                (_0_)                 |
        |               /     \                |
        |              |       |               |
        |              |~~~~~~~|               |
        |              |       |               |
        |              (       )               |
        +-------------(_________)--------------+
        """);

    /// <summary>
    /// The last arm of the "inventory" switch, so the disk is drawn for any item name other than
    /// "Key" and "Container". A further item would need an arm and a picture of its own, or it
    /// would open as a floppy disk.
    /// </summary>
    public static readonly string[] ItemFloppy = Rows("""
        +------* Inventory Floppy Disk *-------+
        |                                      |
        |            _.........._              |
        |           | |Security| |             |
        |           | |Software| |             |
        |           | |  V1.0  | |             |
        |           | |________| |             |
        |           |   ______   |             |
        |           |  |    | |  |             |
        +-----------|__|____|_|__|-------------+
        """);
}
