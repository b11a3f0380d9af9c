using Brennix.Game.Progress;

namespace Brennix.Game.Menus;

/// <summary>
/// The browser build's page of links. Each button asks the hosting page to open its address in a new window;
/// outside a web page the address opens in the system browser. Buttons without an address are not shown.
/// </summary>
public sealed class ControllerWebMenu : ScreenController
{
    bool bound;

    const string Canvas = "Canvas Web Menu/";

    static LinkSettings Addresses => Settings.Current.Links;

    protected override void OnEnable()
    {
        if (!bound)
        {
            bound = true;
            Bind(Canvas + "AppStore Button", AppStoreButton);
            Bind(Canvas + "PlayStore Button", PlayStoreButton);
            Action[] chapters = [Chapter1Button, Chapter2Button, Chapter3Button, Chapter4Button, Chapter5Button, Chapter6Button];
            for (int n = 1; n <= 6; n++) Bind(Canvas + $"Chapter{n} Button", chapters[n - 1]);
        }
        Show(Go(Canvas + "AppStore Button"), Links.IsShown(Addresses.AppStore));
        Show(Go(Canvas + "PlayStore Button"), Links.IsShown(Addresses.PlayStore));
        for (int n = 1; n <= 6; n++) Show(Go(Canvas + $"Chapter{n} Button"), Links.IsShown(Chapter(n)));
    }

    static string Chapter(int n) => n <= Addresses.Chapters.Count ? Addresses.Chapters[n - 1] : "";

    public void AppStoreButton() => Links.OpenFromPage(Addresses.AppStore);
    public void PlayStoreButton() => Links.OpenFromPage(Addresses.PlayStore);
    public void Chapter1Button() => Links.OpenFromPage(Chapter(1));
    public void Chapter2Button() => Links.OpenFromPage(Chapter(2));
    public void Chapter3Button() => Links.OpenFromPage(Chapter(3));
    public void Chapter4Button() => Links.OpenFromPage(Chapter(4));
    public void Chapter5Button() => Links.OpenFromPage(Chapter(5));
    public void Chapter6Button() => Links.OpenFromPage(Chapter(6));
}
