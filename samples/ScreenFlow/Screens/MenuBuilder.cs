/*
 * Builds the main menu and the help view, and registers both under their states' template names.
 * Menu buttons take three routes: a shared channel for help and settings, FlowStates.Open for
 * pop-ups, and a transition of its own for quitting. Help shows its pages side by side on a strip,
 * which ScrollView drags and ScrollNavigation snaps to a page.
 */
namespace ScreenFlow.Screens;

/// <summary>The main menu, and the paged help that replaces it.</summary>
internal sealed class MenuBuilder(FlowAssets assets, FlowStates states)
{
    private const float PageWidth = 760;
    private const float PageHeight = 420;

    private static readonly IReadOnlyList<(string Title, string Text)> Pages =
    [
        ("States", "One state runs at a time. Swipe left to read on."),
        ("Views", "A view state makes its view and destroys it again."),
        ("Close reasons", "The flow controller decides where each one leads."),
    ];

    public void Register()
    {
        ViewTemplates.Register(states.MainMenu.TemplateName, BuildMenu);
        ViewTemplates.Register(states.Help.templateName, BuildHelp);
    }

    private static void BuildPager(SceneObject viewport)
    {
        // The viewport has to receive touches itself, or a drag that starts between the texts
        // would find no target.
        viewport.Get<Image>().TakesTouches = true;
        viewport.Add(new ClipMask());

        // The strip's origin is the centre of its first page, since snapping moves it to minus a page's position.
        var strip = viewport.Child("Pages").Sized(PageWidth * Pages.Count, PageHeight);
        // With three pages the strip is 2280 wide and the pivot is at 1/6 of it, 380 units in,
        // which is the middle of the first 760-unit page.
        strip.Pivot = new Vector2(0.5f / Pages.Count, 0.5f);
        // The pages are built while this array is filled, so the pivot must be set first:
        // BuildPage reads it.
        var navigation = viewport.Add(new ScrollNavigation { scroll = strip, screens = [.. Pages.Select((_, index) => BuildPage(strip, index))] });
        // Without inertia the strip does not coast on after a release, which would compete with
        // the snapping.
        var scroller = viewport.Add(new ScrollView { Content = strip, IsHorizontal = true, IsVertical = false, HasInertia = false });
        // The navigation needs both ends of a drag, so the two events are subscribed to together.
        scroller.DragStarted += navigation.OnDragStart;
        scroller.DragEnded += navigation.OnDragEnd;
    }

    private static SceneObject BuildPage(SceneObject strip, int index)
    {
        // Pages sit at 0, 760 and 1520, so moving the strip to -760 brings the second one into
        // view.
        var page = strip.Child("Page").Sized(PageWidth, PageHeight).FromCenter(index * PageWidth, 0);
        // Anchoring at the strip's pivot makes position 0 the strip's origin; any other anchor
        // would shift each page from its snapping point.
        page.AnchorMin = page.AnchorMax = strip.Pivot;
        page.Heading(Pages[index].Title, 90, size: 56);
        page.Text(Pages[index].Text, 220);
        page.Text($"{index + 1} / {Pages.Count}", 355);
        return page;
    }

    private void BuildMenu(SceneObject root)
    {
        var panel = root.AsCanvas(Widgets.MenuOrder).Child("Panel").Stretched();
        panel.Heading("Screen flow", 340, size: 110);
        panel.Text("", 480).ShowsLevel(assets);

        // The bounce acts on this wrapper, so the button inside keeps its own layout and moves
        // along.
        var bouncer = panel.Child("Bouncer").Sized(600, 120).FromTop(720);
        bouncer.Add(new UIElementBounce { _rectTransform = bouncer });
        var play = bouncer.Button("Play", 60, Palette.Go);

        panel.Button("Help", 940).Raises(assets.ShowHelp);
        panel.Button("Store", 1090).OnClick(() => states.Open(states.Store));
        panel.Button("Rate us", 1240).OnClick(() => states.Open(states.RateUs));
        // No level is running in the menu, so the options for one are left out.
        panel.Button("Settings", 1390).OpensSettings(assets, hidesLevelOptions: true);
        // Quitting needs its own kind of transition, so it does not go through FlowStates.Open.
        panel.Button("Exit", 1540).OnClick(() => states.Machine.Transition(new QuitGameTransition { ToState = states.QuitGame }));
        root.Slides(panel, new MainMenuView { PlayButton = play, MainMenuState = states.MainMenu });
    }

    private void BuildHelp(SceneObject root)
    {
        var card = root.Card("How it works", 880);
        // The pager's box clips the strip to one page, so its size has to match the page size.
        BuildPager(card.Box("Pager", PageWidth, PageHeight, Palette.Background).FromTop(420));
        root.Slides(card, new OpenView { CloseButton = card.Button("Close", 750), OpenViewState = states.Help });
    }
}
