namespace Ruckzam.Content.Levels.Ending;

internal static class EndingArt
{
    public static readonly Sprite WonBackdrop = Backdrop("Victory backdrop", light: "#C9700A", middle: "#5E2DB8");
    public static readonly Sprite LostBackdrop = Backdrop("Defeat backdrop", light: "#8A2140", middle: "#2C2350");

    public static readonly Sprite Laurel = Wreath("Laurel", leaves: [0, 1, 2, 3, 4, 5, 6], light: "#8EF27A", dark: "#2FAE52");
    public static readonly Sprite WiltedLaurel = Wreath("Wilted laurel", leaves: [0, 1, 3, 5], light: "#9FAFCB", dark: "#667194");

    public static readonly Sprite Dial = Sprite.FromShapes("Countdown dial", 128, 128, """
        <circle cx="64" cy="64" r="63" fill="#14152E"/>
        <circle cx="64" cy="64" r="56" fill="#1E2140" stroke="#414994" stroke-width="9"/>
        """);

    private static Sprite Backdrop(string name, string light, string middle) => Sprite.FromShapes(name, 108, 192, $"""
        <radialGradient id="light" gradientUnits="userSpaceOnUse" cx="54" cy="40" r="130">
          <stop stop-color="{light}" stop-opacity="0.96"/>
          <stop offset="0.38" stop-color="{middle}" stop-opacity="0.95"/>
          <stop offset="1" stop-color="#14152E" stop-opacity="0.95"/>
        </radialGradient>
        <rect width="108" height="192" fill="url(#light)"/>
        """);

    /// <param name="leaves">Which of the seven places along each branch, from its foot, bear a pair of leaves.</param>
    private static Sprite Wreath(string name, int[] leaves, string light, string dark)
    {
        const string LEAF = "M0 0Q-11 -15 0 -34Q11 -15 0 0Z";
        var pairs = Enumerable.Reverse(leaves).Select(place => $"""
            <g transform="rotate({-42 + place * 15} 130 100) translate(34 100)">
              <path d="{LEAF}" transform="rotate(34)" fill="{dark}"/><path d="{LEAF}" transform="rotate(-30)" fill="{light}"/>
            </g>
            """);
        return Sprite.FromShapes(name, 260, 200, $"""
            <g id="branch" transform="translate(0 10)" stroke="#14152E" stroke-width="3.5" stroke-linejoin="round" stroke-linecap="round">
              <path d="M75 179A96 96 0 0 1 66 29" fill="none" stroke-width="7"/>
              <path d="M75 179A96 96 0 0 1 66 29" fill="none" stroke="{dark}" stroke-width="2"/>
              {string.Concat(pairs)}
            </g>
            <use href="#branch" transform="translate(260 0) scale(-1 1)"/>
            """);
    }
}
