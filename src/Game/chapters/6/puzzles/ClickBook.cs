/*
 * Turns the book one leaf per tap, with currentPage counting from 0 for the shut cover up to 8.
 * OnTap first brings the camera to the book, then chooses Forward or Backward by which page was
 * hit; each runs as a chain whose last step stores the new page.
 */
using static Brennix.Game.GameUtils;

namespace Brennix.Game.Chapters.Six;

/// <summary>The book on the work desk: a cover and eight pages, turned one at a time either way.</summary>
public sealed class ClickBook : Tappable
{
    public int currentPage, totalPages = 8;
    const float Lift = 0.1f, Open = 184.4f;

    static string Page(int p) => "Book Page" + p;

    static void Raised(int p)
    {
        if (Utils.FindGo(Page(p)) is { } page) page.LocalPosition = new(0, 0, 0);
    }

    /// <summary>
    /// With page p current, p and p - 1 lie at z 0; a page that a turn covers drops back to -0.1.
    /// </summary>
    static void Lowered(int p)
    {
        if (Utils.FindGo(Page(p)) is { } page) page.LocalPosition = new(0, 0, -Lift);
    }

    protected override void OnTap()
    {
        int p = currentPage;
        if (At("Camera Center5") || At("Camera Work Desk"))
            Glide("Camera Book", 1.5f);
        else if (At("Camera Book") && Hit("Book Cover Front") && p == 0)
        {
            Sound("Sounds/Book Page Turn");
            Turn("Book Cover Front", ROTY, from: -Open, by: Open, seconds: 2);
            currentPage = 1;
        }
        else if (At("Camera Book") && p > 0 && p < totalPages && Hit(Page(p)))
            Forward(p);
        else if (At("Camera Book") && p >= 2 && Hit(Page(p - 1)))
            Backward(p);
    }

    /// <summary>
    /// From page 3, page 4 is raised before 3 swings off it, and 2 drops once 3 covers it.
    /// </summary>
    void Forward(int p) => Chain(
        next => MoveObject.MoveRelZ(Page(p), Lift, 0.1f, () => next()),
        next =>
        {
            Raised(p + 1);
            Sound("Sounds/Book Page Turn");
            Turn(Page(p), ROTY, from: 0, by: Open, seconds: 1, next);
        },
        next =>
        {
            if (p > 1) Lowered(p - 1);
            MoveObject.MoveRelZ(Page(p), -Lift, 0.1f, () => next());
        },
        _ => currentPage = p + 1);

    void Backward(int p)
    {
        int q = p - 1;
        // Going back from 4, page 3 turns and uncovers 2, so 2 is raised first; 4 is lowered after
        // 3 lies on it.
        if (p >= 3) Raised(p - 2);
        Chain(
            next => MoveObject.MoveRelZ(Page(q), Lift, 0.1f, () => next()),
            next =>
            {
                Sound("Sounds/Book Page Turn");
                Turn(Page(q), ROTY, from: Open, by: -Open, seconds: 1, next);
            },
            next => MoveObject.MoveRelZ(Page(q), -Lift, 0.1f, () => next()),
            _ =>
            {
                Lowered(p);
                currentPage = q;
            });
    }
}
