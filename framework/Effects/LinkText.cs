/// <summary>The older link label; it behaves as <see cref="NewLinkText"/> does.</summary>
public class LinkText : NewLinkText;
