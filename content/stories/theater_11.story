# The Hollow Pumpkin

@stage theater_festival
@music DollBG
puppet-eater sad: I am the Pumpkin. I came last at the harvest fair. I'm hollow.
    나는 호박. 추수 대회에서 꼴찌 했어. 속이 비어서.
    カボチャです。収穫祭でビリだった。中がからっぽで。
    Soy la Calabaza. Quedé última en la feria. Estoy hueca.
puppet-william: I am the Judge. There, there. Allow me to pat your head.
    심사위원입니다. 저런, 머리를 토닥여 드리지요.
    審査員です。よしよし、頭をなでてあげましょう。
    Soy el Juez. Ea, ea. Permita que le dé una palmadita.
puppet-eater surprised: Boom. Was that me?
    둥. 방금 나야?
    ドン。今の、ぼく？
    Bum. ¿He sido yo?
puppet-william surprised: What a tone! No full pumpkin could do that. Again!
    이런 소리라니! 속이 찬 호박은 못 내는 소리예요. 한 번 더!
    なんという音！つまったカボチャには出せません。もう一度！
    ¡Qué timbre! Ninguna calabaza llena suena así. ¡Otra vez!
puppet-eater happy: Boom, boom. Everyone's dancing. Is there pie after?
    둥, 둥. 다들 춤춘다. 끝나고 파이 있어?
    ドン、ドン。みんなおどってる。あとでパイある？
    Bum, bum. Todos bailan. ¿Luego hay tarta?
> There was room inside for music. The end.
    빈 속은 음악이 들어갈 자리였답니다. 끝.
    からっぽは、音楽の入る場所だったのです。おしまい。
    Dentro había sitio para la música. Fin.
