namespace Strutnova.Kit;

/// <summary>The handle of a show request, to which <see cref="AdExtension"/> attaches listeners.</summary>
public interface IAdCallback;
