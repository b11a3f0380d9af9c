using Brennix.Engine.Core;
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Five;

/// <summary>
/// Everything the terminal shows or does waits in one queue of steps, worked off one every 0.07 seconds: the
/// typewriter look of its output. An input step pauses the queue until the player has answered it.
/// </summary>
public sealed partial class ClickOldComputer
{
    public delegate void TodoCallback(string result);
    public delegate bool TodoCallbackPosition(int x, int y);

    /// <summary>One queued step; an empty slot has no command.</summary>
    public record struct ScreenTodo(string? command, int x, int y, string text, TodoCallback? callback, TodoCallbackPosition? callbackPosition);

    public const int QueueSize = 1000;
    public const float TodoInterval = 0.07f;
    public readonly ScreenTodo[] todoBuffer = new ScreenTodo[QueueSize];
    /// <summary>Steps waiting: the queue is filled from the front, so they are always the first slots.</summary>
    int queued;
    public float lastTodo, lastRender;
    public bool todoPaused;

    /// <summary>A step into the first free slot; a full queue drops it.</summary>
    public void AddTodo(string command, int x, int y, string text, TodoCallback? callback, TodoCallbackPosition? callbackPosition)
    {
        if (queued >= QueueSize) return;
        todoBuffer[queued++] = new(command, x, y, text, callback, callbackPosition);
    }

    public void AddTodo(string command) => AddTodo(command, 0, 0, "", null, null);
    public void AddTodo(string command, string text) => AddTodo(command, 0, 0, text, null, null);
    public void AddTodo(string command, TodoCallback callback) => AddTodo(command, 0, 0, "", callback, null);
    public void AddTodo(string command, TodoCallbackPosition callback) => AddTodo(command, 0, 0, "", null, callback);
    public void AddTodo(string command, int x, int y) => AddTodo(command, x, y, "", null, null);

    /// <summary>The step at the front leaves the queue.</summary>
    public void NextTodo()
    {
        if (queued == 0) return;
        Array.Copy(todoBuffer, 1, todoBuffer, 0, QueueSize - 1);
        todoBuffer[^1] = default;
        queued--;
    }

    public int Queued => queued;

    /// <summary>One tick: the front step runs, and the screen shows the result. Nothing while an input waits.</summary>
    public void ExecuteTodo()
    {
        if (todoPaused) return;
        if (todoBuffer[0].command != null) Perform(todoBuffer[0]);
        UpdateScreen();
        UpdateCursor();
        NextTodo();
    }

    void Perform(ScreenTodo step)
    {
        switch (step.command)
        {
            case "cls": ClearScreen(); break;
            case "sound": Utils.PlayEffect(step.text); break;
            case "print": PrintScreen(step.text); break;
            case "println": PrintScreen(step.text); NewLine(); break;
            case "printat": CursorGoto(step.x, step.y); PrintScreen(step.text); break;
            case "cursor": CursorGoto(step.x, step.y); break;
            case "newline": NewLine(); break;
            case "wait": lastTodo += 1; break;
            case "inputmask": lastInputMask = step.text; break;
            case "input": BeginInput("string", step.callback); break;
            case "inputkey": BeginInput("character", step.callback); break;
            case "touch":
                (lastInput, lastCallbackPosition, lastInputMode, todoPaused) = ("", step.callbackPosition, "touch", true);
                break;
            case "callback": step.callback?.Invoke(""); break;
            default: Log.Trace("terminal: no such step " + step.command); break;
        }
    }

    void BeginInput(string mode, TodoCallback? callback) =>
        (lastInput, lastCallback, lastInputMode, todoPaused) = ("", callback, mode, true);
}
