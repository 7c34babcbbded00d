/*
 * Routes the shell's answers to whoever is waiting for them. Awake hands OnShellCallback to the
 * bridge and the living instance's OnDestroy clears it; in between, the operation name picks a
 * public method, which runs the receiver an earlier call stored.
 */
using WobbleDuel.Engine.Services;

namespace WobbleDuel.Game;

/// <summary>The shell's calls back, by operation name.</summary>
public sealed partial class ADManager
{
    /// <summary>The object name the shell addresses.</summary>
    public const string CallbackObjectName = HostBridgeBase.CallbackObjectName;

    /// <summary>The native ad's description (a key-value text) for the receiver given to the last native request.</summary>
    public void onRetrurnBtnStr(string str) => snircb?.Invoke(str);

    /// <summary>
    /// The receiver stays set after use, so a repeated report runs it again; before
    /// enterOmbraGameCenter was called it is null and nothing happens.
    /// </summary>
    public void enterOmbraGameCenterSucccess() => evgcsuccb?.Invoke();

    public void veskExitGame()
    {
        Log("==veskExitGame==");
        exitcb?.Invoke();
    }

    private void OnShellCallback(string operation, string argument)
    {
        // Labels are the exact, case-sensitive method names, so renaming a method also changes the
        // operation name the shell must send.
        switch (operation)
        {
            case nameof(onVideoComplete):
                onVideoComplete();
                break;
            case nameof(onVideoFailed):
                onVideoFailed();
                break;
            case nameof(onVideoClose):
                onVideoClose();
                break;
            case nameof(onVideoShow):
                onVideoShow();
                break;
            case nameof(onRetrurnBtnStr):
                // Only this operation uses the argument.
                onRetrurnBtnStr(argument);
                break;
            case nameof(enterOmbraGameCenterSucccess):
                enterOmbraGameCenterSucccess();
                break;
            case nameof(veskExitGame):
                veskExitGame();
                break;
            default:
                Log($"ADManager: the shell called {LogText.OneLine(operation)}(\"{LogText.OneLine(argument)}\"), which has no receiver");
                break;
        }
    }
}
