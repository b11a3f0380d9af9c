/*
 * Runs the card reader as a small state machine kept in Globals.cardReaderStatus, going from
 * offline through cardcheck and codecheck to open. StartCardCheck begins cardcheck; a tap on the
 * slot with the chip card then runs ReadCard, which ends in Accept or Deny. Accept leads on to
 * StartCodeCheck, while Deny leaves the status at cardcheck so that another card can be tried. In
 * codecheck, button taps go through Press, and the right six set open, the value ClickExitDoor
 * tests.
 */
using System.Numerics;
using Brennix.Engine.SceneGraph;
using Brennix.Game.Progress;
using Brennix.Game.Shared;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// The card reader beside the exit door. Offline until the terminal's game is won; then it reads a chip card,
/// which must carry the right name, birth date and ID code, and then wants six presses of its four buttons.
/// </summary>
public sealed class ClickCardReader : Tappable
{
    public const int SEQUENCE_LENGTH = 6;
    /// <summary>The buttons' shapes on the photo's label, read left to right: square, triangle, circle, square, circle, square.</summary>
    public static readonly int[] sequence = [4, 3, 1, 4, 1, 4];
    /// <summary>
    /// Holds the latest presses, newest last. It starts as six zeros, and as no button is numbered
    /// 0, the code cannot match before six presses.
    /// </summary>
    public readonly int[] currentSequence = new int[SEQUENCE_LENGTH];
    public GameObject? currentDisplay;
    readonly GameObject?[] buttons = new GameObject?[5];

    static readonly Vector3 Pressed = new(0.9f, 0.2f, 0.1f), Lit = new(0.64f, 0.2f, 0.2f);

    /// <summary>
    /// Sets the status back to offline and fills buttons, so it has to run before StartCardCheck,
    /// StartCodeCheck or StartOpen: run later, it would undo their status.
    /// </summary>
    protected override void Start()
    {
        Globals.cardReaderStatus = "offline";
        Hide("Used Chipcard2");
        for (int b = 1; b <= 4; b++) buttons[b] = Go("Card Reader Button" + b);
    }

    protected override void OnTap()
    {
        // The first matching branch wins. In the offline test the "or" belongs to the pattern, so
        // the chip card is needed for offline and trytoescape alike; a tap that gets that far
        // without it does nothing.
        string status = Globals.cardReaderStatus;
        if (At("Camera Center"))
            Glide("Camera Card Reader", 1);
        else if (At("Camera Card Reader") && Hit("Card Reader Slot"))
            Glide("Camera Card Reader Slot", 1);
        else if (At("Camera Card Reader") && Hit("Joker3"))
            Cards.Pick("Joker3", level: 4, slot: 19);
        else if (At("Camera Card Reader") && status == "codecheck" && TappedButton() is > 0 and var b)
            Press(b);
        else if (status is "offline" or "trytoescape" && With("Chipcard"))
        {
            Sound("Card Reader Disabled");
            Say("The card reader is disabled.");
        }
        else if (status == "cardcheck" && At("Camera Card Reader Slot") && Hit("Card Reader Slot") && With("Chipcard"))
            ReadCard();
    }

    static int TappedButton()
    {
        for (int b = 1; b <= 4; b++)
            if (Hit("Card Reader Button" + b)) return b;
        return 0;
    }

    void Press(int b)
    {
        Sound("Card Reader Button");
        ButtonPush(b);
        if (!Evaluate()) return;
        GameState.SetCheckList(4, 12, 1);
        SetDisplay(4);
        // Leaving codecheck here, before the camera moves, stops further button taps from reaching
        // Press.
        Globals.cardReaderStatus = "open";
        Sound("Card Reader Open");
        Glide("Camera Card Reader Look Left", 3, () =>
        {
            Hide("Dead End");
            MoveObject.RotateRelZ("Exit Door Axis", 70, 3);
            Glide("Camera Exit Door", 2);
        });
    }

    void ReadCard() => Chain(
        next =>
        {
            Show("Used Chipcard2");
            Slide("Used Chipcard2", MOVX, from: CardX(), by: 40, seconds: 1.4f, next);
            Inventory.Use("Chipcard");
        },
        next =>
        {
            SetDisplay(5);
            Sound("Card Reader Insert");
            Glide("Camera Card Reader", 1);
            Wait(3, next);
        },
        next =>
        {
            if (Accepted()) Accept();
            else Deny();
        });

    static float CardX() => Go("Used Chipcard2")?.LocalPosition.X ?? 0;

    public static bool Accepted() =>
        Globals.chipcardName == Chapter5Hints.Name && Globals.chipcardBirthDate == Chapter5Hints.BirthDate && Globals.chipcardIdCode == Chapter5Hints.IdCode;

    void Accept()
    {
        Sound("Card Reader Accepted");
        SetDisplay(4);
        // Lights buttons 1, 2 and 3 at 0.5, 1 and 1.5 seconds; the fourth comes on at the end,
        // when StartCodeCheck lights all four.
        MoveObject.Progress(0, 2, elapsed =>
        {
            for (int b = 1; b <= 3; b++)
                if (elapsed >= 0.5f * b) Lamp.Glow(buttons[b], true);
        }, () =>
        {
            GameState.SetCheckList(4, 11, 1);
            StartCodeCheck();
        });
    }

    /// <summary>A wrong card is kept, its fields wiped: a fresh blank one is to be had from the desk again.</summary>
    void Deny()
    {
        Sound("Card Reader Denied");
        SetDisplay(3);
        Inventory.Clean("Chipcard");
        // Undoes ReadCard's slide of 40 at once, so the next card starts from the same X; without
        // it each refusal would leave the card 40 further along.
        Slide("Used Chipcard2", MOVX, from: CardX(), by: -40, seconds: 0);
        Hide("Used Chipcard2");
        (Globals.chipcardName, Globals.chipcardBirthDate, Globals.chipcardIdCode) = ("", "", "");
        MoveObject.Progress(0, 3, _ =>
        {
            bool outer = Lamp.BlinkOn(0.5f, 0.25f);
            Lamp.Glow(buttons[1], outer);
            Lamp.Glow(buttons[4], outer);
            Lamp.Glow(buttons[2], !outer);
            Lamp.Glow(buttons[3], !outer);
        }, () =>
        {
            for (int b = 1; b <= 4; b++) Lamp.Glow(buttons[b], false);
            SetDisplay(2);
        });
    }

    public void SetDisplay(int index)
    {
        // Update keeps switching this object on and off, so a display left in the field would come
        // back after being hidden below.
        currentDisplay = Go("Card Reader Display" + index);
        for (int d = 1; d <= 7; d++) Go("Card Reader Display" + d)?.SetActive(d == index);
    }

    public void StartCardCheck()
    {
        Globals.cardReaderStatus = "cardcheck";
        SetDisplay(2);
        Lamp.Glow(Go("Card Reader Body"), true);
    }

    public void StartCodeCheck()
    {
        for (int b = 1; b <= 4; b++) Lamp.Glow(buttons[b], true);
        SetDisplay(6);
        Globals.cardReaderStatus = "codecheck";
        Inventory.Use("Chipcard");
    }

    /// <summary>
    /// Reaches the end state of a right code without sound or camera moves. The door turns by 70 at
    /// once, the angle from which ClickExitDoor later swings it shut.
    /// </summary>
    public void StartOpen()
    {
        SetDisplay(4);
        Globals.cardReaderStatus = "open";
        Hide("Dead End");
        MoveObject.RotateRelZ("Exit Door Axis", 70, 0);
    }

    /// <summary>The last six presses count, oldest first; the pressed button flares and sinks.</summary>
    public void ButtonPush(int index)
    {
        // Moves the five newer presses down one place and drops the oldest, so wrong presses need
        // no reset: 2, 4, 3, 1, 4, 1, 4 leaves 4, 3, 1, 4, 1, 4, which matches.
        Array.Copy(currentSequence, 1, currentSequence, 0, SEQUENCE_LENGTH - 1);
        currentSequence[^1] = index;
        string name = "Card Reader Button" + index;
        Lamp.Colour(buttons[index], Pressed);
        float x = Go(name)?.LocalPosition.X ?? 0;
        Slide(name, MOVX, from: x, by: -1.5f, seconds: 0.2f, () =>
        {
            Lamp.Colour(buttons[index], Lit);
            Slide(name, MOVX, from: x - 1.5f, by: 1.5f, seconds: 0.1f);
        });
    }

    public bool Evaluate() => currentSequence.SequenceEqual(sequence);

    protected override void Update()
    {
        currentDisplay?.SetActive(Lamp.BlinkOn(1, 0.5f));
        if (Globals.cardReaderStatus != "open") return;
        // Negated, so the buttons are lit while the display is dark.
        bool lit = !Lamp.BlinkOn(1, 0.5f);
        for (int b = 1; b <= 4; b++) Lamp.Glow(buttons[b], lit);
    }
}
