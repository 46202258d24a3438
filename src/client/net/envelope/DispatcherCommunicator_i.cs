namespace Vantorra.Client.Net;

/// <summary>Carries lounge messages through the server's dispatcher, and opens the connection to it.</summary>
public interface DispatcherCommunicator_i : WebSocketHandler_i
{
    /// <summary>Connects with the login given at construction: afresh, or as a reconnect.</summary>
    void createSocket(bool a_bReconnect);

    void createSocket(long a_nUserID);

    void createSocket(string a_cAccessToken);

    void createSocket(long a_nUserID, string a_cAccessToken);

    void close();

    void setLoungeCommunicator(LoungeCommunicator_i a_cCommunicator);

    bool isConnectionOpen();

    /// <summary>Sends the first <paramref name="a_nLength"/> bytes to the lounge.</summary>
    void relay(byte[] a_anMessage, int a_nLength);

    void emulateFacebookPayment(string a_cUniquePaymentID);

    void poll();

    void flush();

    long getUserID();

    /// <summary>False makes the coming close final; the next socket that is created reconnects again.</summary>
    void setShouldReconnect(bool a_bShouldReconnect);
}
