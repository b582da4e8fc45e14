using System.Collections;
using System.Text.Json.Nodes;

namespace Plumbrook.Services;

public sealed partial class GooglePlayManager
{
    /// <summary>The blocks a text must hold to be taken for a save of this game.</summary>
    private static readonly string[] SaveBlocks = ["userSaveData", "gameSaveData", "tutorialSaveData"];

    private SaveData? downloaded;

    /// <summary>Writes the save text as the player's saved game, asking before it replaces one.</summary>
    public void SaveToCloud(string json)
    {
        saveData = json;
        OpenSavedFile(found =>
        {
            if (found == null)
            {
                EndWith(eConfirmSubject.SaveFailed);
                return;
            }
            if (found.IsEmpty)
            {
                StartRoutine(WriteCo());
                return;
            }
            UIHandler.Instance.StopLoading();
            Tell(
                eConfirmSubject.Overwrite,
                () =>
                {
                    UIHandler.HidePopup<ConfirmPopup>();
                    UIHandler.Instance.Loading();
                    StartRoutine(WriteCo());
                }
            );
        });
    }

    private IEnumerator WriteCo()
    {
        var game = new SavedGame
        {
            description = Description(),
            playedTime = 0,
            savedAt = SaveTime.Now,
            data = saveData,
        };
        bool written = CloudFolder.Commit(userID, game);
        yield return Wait.RealSeconds(AnswerWait);
        EndWith(written ? eConfirmSubject.SaveCompleted : eConfirmSubject.SaveFailed);
    }

    /// <summary>Reads the player's saved game and, once the player confirms, plays on from it.</summary>
    public void LoadFromCloud()
    {
        downloaded = null;
        OpenSavedFile(found =>
        {
            if (found == null || found.IsEmpty)
            {
                EndWith(eConfirmSubject.LoadFailed);
                return;
            }
            StartRoutine(ReadCo(found));
        });
    }

    private IEnumerator ReadCo(SavedGame found)
    {
        var save = Recognise(found.data);
        yield return Wait.RealSeconds(AnswerWait);
        if (save == null)
        {
            Log.Warning("The cloud save is not a save of this game; the local one is kept.");
            EndWith(eConfirmSubject.LoadFailed);
            yield break;
        }
        downloaded = save;
        UIHandler.Instance.StopLoading();
        isProcessing = false;
        Tell(eConfirmSubject.LoadCompleted, TakeDownloaded);
    }

    private void TakeDownloaded()
    {
        if (downloaded is not { } save)
            return;
        downloaded = null;
        string now = SUtil.GetCurrentSaveTime();
        save.userSaveData.accessData.QuitTime = now;
        save.userSaveData.accessData.EnterTime = now;
        if (!DataManager.Instance.JsonSave(SaveFile.ToJson(save, indented: false)))
        {
            UIHandler.HidePopup<ConfirmPopup>();
            Tell(eConfirmSubject.LoadFailed);
            return;
        }
        // The scene that ends still writes its save when it is left; from now on that is the downloaded one.
        DataManager.Instance.SaveData = save;
        UIHandler.HideAllPopup();
        SceneManager.Reload();
    }

    /// <summary>The save in a text, or null when the text is not one of this game's saves.</summary>
    public static SaveData? Recognise(string text)
    {
        try
        {
            if (Json.ParseNode(text) is not JsonObject root || SaveBlocks.Any(block => root[block] is not JsonObject))
                return null;
        }
        catch (System.Text.Json.JsonException)
        {
            return null;
        }
        return SaveFile.Parse(text);
    }

    /// <summary>Deletes the player's saved game; nothing calls it.</summary>
    public void DeleteCloud() =>
        OpenSavedFile(found =>
        {
            if (found != null)
                CloudFolder.Delete(userID);
            isProcessing = false;
            UIHandler.Instance.StopLoading();
        });

    private void EndWith(eConfirmSubject subject)
    {
        UIHandler.Instance.StopLoading();
        isProcessing = false;
        Tell(subject);
    }
}
