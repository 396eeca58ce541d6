/*
 * Drags a paged horizontal view and an endless vertical list with simulated touches and checks
 * where their content ends up. Both tests build a viewport through Scrolling, show it under an
 * overlay canvas and call Setup on the component after that. They then move fingers through the
 * running host and read positions back from the scene.
 */
using Vorel.UI;
using static Vorel.UI.InfiniteScrollViewSettings;

namespace Packages.UI;

public sealed class ScrollViewTests : UIFixture
{
    /// <summary>
    /// From page 1, a drag of -80 falls short and stays, -300 turns to page 2 and 300 back to page
    /// 0. Even -1000 advances by a single page, and page 4 is the last of five, so it stays put.
    /// </summary>
    [Theory]
    [InlineData(1, -80, 1)]
    [InlineData(1, -300, 2)]
    [InlineData(1, 300, 0)]
    [InlineData(1, -1000, 2)]
    [InlineData(4, -300, 4)]
    public void A_drag_turns_the_page_once_it_passes_the_threshold(int start, float drag, int page)
    {
        SceneObject[] pages = [.. Enumerable.Range(0, 5).Select(_ => Box())];
        SceneObject content = Box().With(new HorizontalLayoutGroup { FitToContent = true }).WithChildren(pages);
        SceneObject view = Scrolling(content, Screen.Size, horizontal: true), screen = Overlay(view).With(new CanvasScaler());
        PagedScrollViewMono paged = view.Add(new PagedScrollViewMono
        {
            canvas = screen.Get<Canvas>(),
            scrollRect = view.Get<ScrollRect>(),
            pages = [.. pages.Select(each => (RectTransform)each.Transform)],
        });
        Show(screen);
        paged.Setup();
        paged.SetPage(start, animate: false);

        host.Drag(At(-drag / 2), At(drag / 2));
        host.Run(3);

        Assert.Equal(page, paged.currentPageIdx);
        Assert.Equal(At(0).X, pages[page].Transform.Position.X, 0.5f);
        Assert.Equal(1, paged.GetNormalizedDistanceToScrollPos(page), 0.001f);
    }

    [Theory]
    [InlineData(Direction.TopToBottom, 1)]
    [InlineData(Direction.BottomToTop, -1)]
    public void An_endless_list_is_dragged_to_its_last_item_and_back_without_a_jump(Direction direction, int onward)
    {
        SceneObject view = Scrolling(
            Box().With(new VerticalLayoutGroup { Spacing = 10, FitToContent = true }), new Vector2(300), horizontal: false);
        InfiniteScrollViewMono list = view.Add(new InfiniteScrollViewMono { scrollRect = view.Get<ScrollRect>() });
        Show(Overlay(view));
        list.Setup(new InfiniteScrollViewSettings(1, 10, 40, direction, _ => Box(), (item, _) => item.Destroy()));
        // With inertia the list would coast after the lift, and the heights compared below would
        // differ without any jump.
        list.scrollRect.Inertia = false;

        foreach ((int way, int lowest) in new[] { (onward, 31), (-onward, 1) })
        {
            // Forty items of 100 with gaps of 10 are 4390 tall, which leaves a 300 high view 4090
            // to travel. Thirty drags of 200 make 6000, enough to reach the end.
            for (int i = 0; i < 30; i++)
            {
                int finger = Touches.Press(At(0, -100 * way));
                host.Step();
                Touches.Move(finger, At(0, 100 * way));
                host.Step();
                // The item nearest the middle is followed across the lift, because replacing items
                // at the ends must not shift the ones in sight.
                SceneObject seen = list.items.MinBy(item => MathF.Abs(item.Transform.Position.Y - At(0).Y))!;
                float height = seen.Transform.Position.Y;
                Touches.Lift(finger);
                host.Step(2);
                Assert.Equal(height, seen.Transform.Position.Y, 0.1f);
            }

            IEnumerable<int> window = Enumerable.Range(lowest, 10);
            // Item order follows the direction: 31 to 40 ascending for TopToBottom, 40 down to 31
            // for BottomToTop.
            Assert.Equal(onward > 0 ? window : window.Reverse(), list.items.Select(item => list.itemIdxMap[item]));
            Assert.Equal(10, list.scrollRect.Content.Children.Count);
        }
    }

    private static SceneObject Scrolling(SceneObject content, Vector2 size, bool horizontal) => Box(width: size.X, height: size.Y)
        .With(new Image())
            .With(new ScrollRect { Content = (RectTransform)content.Transform, Horizontal = horizontal, Vertical = !horizontal })
        .WithChildren(content);
}
