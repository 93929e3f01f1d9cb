namespace Skate.Game;

/// <summary>What a finished download is for. A conflict is reported while synchronising, and only recorded in the game.</summary>
public enum eKQCloudMode { none, synchronizing, ingame_synched, ingame_unsynched, ingame_conflicted }

public enum eKQCloudState { idle, downloading, uploading }

public enum eKQCloudSaveDownloadError { none = -1, deserialization, native, nointernet, timeout }

public enum eKQCloudSaveUploadError { none = -1, serialization, native, nointernet, timeout }
