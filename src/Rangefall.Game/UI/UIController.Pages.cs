using Quenta.Rangefall.Game.Core;

namespace Quenta.Rangefall.Game.UI;

public sealed partial class UIController
{
    public delegate void PageCallback(UIPage page, Type pageType);

    /// <summary>The page of exactly that type.</summary>
    public static T GetPage<T>()
        where T : UIPage => (T)pagesLink[typeof(T)];

    /// <summary>Does nothing while the page is displayed, which includes its hide animation.</summary>
    public static void ShowPage<T>()
        where T : UIPage
    {
        var page = GetPage<T>();
        if (page.IsPageDisplayed)
            return;

        page.PlayShowAnimation();
        page.EnableCanvas();
        page.GraphicRaycaster.Enabled = true;
    }

    /// <param name="onPageClosed">
    /// Runs at once if the page is not displayed. Otherwise it takes the one place for such a callback, and runs when
    /// any page next reports closed.
    /// </param>
    public static void HidePage<T>(SimpleCallback? onPageClosed = null)
        where T : UIPage
    {
        var page = GetPage<T>();
        Log.Info($":: HidePage{page.Owner.Name}{page.IsPageDisplayed}");
        if (!page.IsPageDisplayed)
        {
            onPageClosed?.Invoke();
            return;
        }

        localPageClosedCallback = onPageClosed;
        page.GraphicRaycaster.Enabled = false;
        page.PlayHideAnimation();
    }

    public static void OnPageOpened(UIPage page) => OnPageOpenedEvent?.Invoke(page, page.GetType());

    public static void OnPageClosed(UIPage page)
    {
        page.DisableCanvas();
        OnPageClosedEvent?.Invoke(page, page.GetType());

        if (localPageClosedCallback is null)
            return;

        localPageClosedCallback();
        localPageClosedCallback = null;
    }

    public static void ResetPages()
    {
        foreach (var page in pages.Where(page => page.IsPageDisplayed))
            page.Unload();
    }

    private void RegisterPages()
    {
        pages.Clear();
        pagesLink.Clear();
        foreach (var page in Owner.Children.Select(child => child.Find<UIPage>()).OfType<UIPage>().Concat(otherPages))
        {
            pagesLink.Add(page.GetType(), page);
            pages.Add(page);
        }
    }
}
