/*
 * Tests which link buttons appear and how an address is opened. Settings.Current is replaced
 * before Boot, and the addresses the game opens are collected in Opened, since MenuWorld points
 * Links.OpenInBrowser at that list. When Links.RunPageScript is set, links go there as a script
 * instead.
 */
using Brennix.Game.Menus;
using Brennix.Game.Progress;

namespace Brennix.Game.Tests.Menus;

public sealed class LinkTests : MenuWorld
{
    const string Support = "https://example.org/support", Sequel = "https://example.org/sequel";

    /// <summary>
    /// Two links have a web address and Twitter has one with another scheme, which must count as no
    /// link.
    /// </summary>
    void WithLinks() => Settings.Current = new Settings { Links = new LinkSettings { Patreon = Support, Brennix2 = Sequel, Twitter = "javascript:alert(1)" } };

    [Fact]
    public void Link_buttons_without_a_web_address_are_not_shown()
    {
        WithLinks();
        Boot();
        Assert.True(Shown("Canvas Main Menu/Patreon Button") && Shown("Canvas Main Menu/Brennix2 Button"));
        Assert.False(Shown("Canvas Main Menu/Twitter Button"));
        // The hidden button can't be reached by a press, so its handler is called directly. Opened
        // holding just Sequel shows that the handler refuses the address too.
        Controller<ControllerMainMenu>("Canvas Main Menu").TwitterButton();
        Press("Canvas Main Menu/Brennix2 Button");
        Assert.Equal([Sequel], Opened);
    }

    [Fact]
    public void After_a_new_start_the_title_screen_brings_its_links_back_live()
    {
        WithLinks();
        Boot();
        StartPlaying();
        // Starting play fades the links out to 0, and this is the state the title screen must
        // undo.
        Assert.Equal(0, Alpha("Canvas Main Menu/Brennix2 Button/Text2"));
        Press("Canvas In Game/Game Menu Button");
        Step(1.5f);
        Press("Canvas In Game Menu/Main Menu Button");
        Step(3.5f);
        // Alpha belongs to each element by itself, so the labels and the picture are checked along
        // with the buttons: a button back at 1 could still have an invisible label.
        foreach (var part in new[] { "Patreon Button", "Patreon Button/Text", "Brennix2 Button", "Brennix2 Button/Text", "Brennix2 Button/Text2", "Brennix2 Button/Image" })
            Assert.Equal(1, Alpha("Canvas Main Menu/" + part));
        Press("Canvas Main Menu/Patreon Button");
        Assert.Equal([Support], Opened);
    }

    [Fact]
    public void The_links_page_asks_the_hosting_page_with_the_address_quoted()
    {
        var scripts = new List<string>();
        string tricky = "https://example.org/play?c=1&n='+alert(1)+'\"</script>";
        // Chapter buttons count from 1 and this list from 0: button 1 gets the tricky address,
        // button 2 an empty one and button 6 one that is not a web address. Three presses must
        // therefore give one script.
        Settings.Current = new Settings { Links = new LinkSettings { Chapters = [tricky, "", "", "", "", "ftp://example.org/x"] } };
        Boot();
        Links.RunPageScript = scripts.Add;
        var web = Controller<ControllerWebMenu>("Canvas Web Menu");
        web.Chapter1Button();
        web.Chapter6Button();
        web.Chapter2Button();
        var script = Assert.Single(scripts);
        Assert.StartsWith("window.open(\"https://example.org/play?c=1\\u0026n=\\u0027\\u002Balert(1)\\u002B\\u0027\\u0022\\u003C/script\\u003E\")", script);
        // Without a hosting page the same button falls back to the browser and passes the address
        // on unescaped.
        Links.RunPageScript = null;
        web.Chapter1Button();
        Assert.Equal([tricky], Opened);
    }
}
