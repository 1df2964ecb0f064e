namespace Ruckzam.Services.Hub;

/// <summary>A wrapper around one outside service.</summary>
public interface IQuarixThirdPartySdk
{
    /// <summary>The template id or data-processor name under which the wrapper asks for consent.</summary>
    string DpsTemplateIdOrName();

    void Initialize(StartupArguments arguments);
}
