# Any Post?

@chat
@music StoryCalm
william: Dear Miss Hi, is there any post? Yours faithfully, William.
    하이 양, 편지 온 것 있습니까? 윌리엄 올림.
    ハイくん、手紙は来ているかね。敬具　ウィリアム
    Señorita Hi: ¿hay correo? Atentamente, William.
hi: Not since you asked four minutes ago!
    사 분 전에 물어보신 뒤로는 없어요!
    四分前に聞かれてからは来てないよ！
    ¡No desde que preguntó hace cuatro minutos!
william: And now?
    지금은 어떻습니까?
    今はどうかね。
    ¿Y ahora?
leo: three weeks of this. he ordered a loaf today and called it iris
    삼 주째야. 오늘은 식빵을 아이리스라고 부르시더라
    もう三週間。今日は食パンをアイリスって呼んでた
    tres semanas así. hoy pidió una hogaza y la llamó iris
sol: Auntie has no phone. She says they interrupt the tomatoes.
    할머니는 전화가 없어. 토마토한테 방해된대.
    大おばは電話を持ってないの。トマトの邪魔だって。
    Mi tía no tiene teléfono. Dice que distrae a los tomates.
vadivoru: Statistically, the letter has been eaten by a whale.
    통계적으로 그 편지는 고래가 먹었네.
    統計的に見て、手紙はクジラに食われた。
    Estadísticamente, la carta se la ha comido una ballena.
eater: lucky whale
    고래 좋겠다
    クジラ いいなあ
    qué suerte la ballena
hi: That's it. I'm going to look. Back soon!
    안 되겠어요. 직접 가 볼게요. 금방 와요!
    もう決めた。見てくる。すぐ戻るね！
    Se acabó. Voy a mirar. ¡Ahora vuelvo!
sol: Hi, it's thirty miles.
    하이, 오십 킬로미터야.
    ハイ、五十キロあるよ。
    Hi, son cincuenta kilómetros.
hi: It's all downhill!
    전부 내리막이에요!
    ずっと下り坂だもん！
    ¡Es todo cuesta abajo!
you: Did you ever get those brakes fixed?
    브레이크는 고쳤어?
    ブレーキは直したの？
    ¿Llegaste a arreglar los frenos?
leo: hi?
    하이?
    ハイ？
    ¿hi?
mochi: ..........
    ..........
    ……………
    ..........

@photo seaside
hi: The sea is even softer than the hedge!
    바다가 울타리보다 더 푹신해요!
    海って生け垣よりやわらかい！
    ¡El mar es aún más blando que el seto!
hi: Found her house. She got the letter! She's read it to bits!
    집을 찾았어요. 편지는 받으셨대요! 닳도록 읽으셨어요!
    おうち発見。手紙は届いてた！ぼろぼろになるまで読んでる！
    Encontré su casa. ¡Recibió la carta! ¡La ha gastado de leerla!
sol: Then why hasn't she answered?
    그럼 왜 답장을 안 하셨대?
    じゃあ、どうして返事がないの？
    ¿Y por qué no ha contestado?
hi: She's made a start. Seventy-four starts.
    시작은 하셨대요. 일흔네 번.
    書き出しはしたって。七十四通り。
    Ha empezado. Setenta y cuatro veces.
leo: two of a kind
    똑 닮았네
    似た者どうしだ
    tal para cual
hi: She's scared she's got too old and wrinkly. What do I tell her?
    너무 늙고 주름져서 겁이 나신대요. 뭐라고 할까요?
    しわだらけになったのが怖いんだって。何て言おう？
    Le da miedo estar vieja y arrugada. ¿Qué le digo?

@choice
* So has he. They'll match.
    할아버지도 그래. 잘 어울릴 거야.
    彼もだよ。おそろいだね。
    Él también. Harán juego.
william: I am reading this, you know.
    저도 읽고 있습니다만.
    私も読んでいるのだが。
    Sepan que estoy leyendo esto.
hi: She laughed so hard she sat on a tomato!
    너무 웃다가 토마토를 깔고 앉으셨어요!
    笑いすぎてトマトの上に座っちゃった！
    ¡Se ha reído tanto que se sentó en un tomate!

* Her garden misses her.
    정원이 할머니를 그리워해.
    庭が会いたがってるよ。
    Su jardín la echa de menos.
hi: She's gone quiet. Now she's asking if the gate still squeaks.
    조용해지셨어요. 대문이 아직도 삐걱대냐고 물으세요.
    だまっちゃった。門はまだきしむかって聞いてる。
    Se ha callado. Pregunta si la verja aún chirría.
william: I have never allowed anyone to oil it.
    아무도 기름칠을 못 하게 했습니다.
    誰にも油をささせなかった。
    Jamás he permitido que la engrasen.

@merge
hi: She's giving me a little box. IT'S YAWNING.
    작은 상자를 주셨어요. 하품을 해요!!
    小さな箱をくれた。あくびしてる！！
    Me da una cajita. ESTÁ BOSTEZANDO.
sol: The other golden seed!!
    나머지 황금 씨앗이다!!
    もうひとつの金のタネ！！
    ¡¡La otra semilla de oro!!
hi: She says: grow it, and if she sees the light, she'll find the way.
    키워 보래요. 빛이 보이면 길을 찾아오시겠대요.
    育ててごらん、光が見えたら帰り道がわかるから、だって。
    Dice que la cultivemos: si ve la luz, encontrará el camino.
leo: then we're throwing a festival. lanterns, pies, the lot
    그럼 축제를 열자. 등불, 파이, 전부 다
    なら祭りだ。ランタンもパイも全部やろう
    pues montamos una fiesta. farolillos, tartas, de todo
william: wonderful wonderful wonderful
    좋아 좋아 좋아
    すばらしい すばらしい すばらしい
    maravilloso maravilloso maravilloso
william: That was the cat. Yours faithfully, William.
    방금은 고양이였습니다. 윌리엄 올림.
    今のは猫だ。敬具　ウィリアム
    Ha sido la gata. Atentamente, William.
mochi: no
    아님
    ちがう
    no
hi: Small question. Is it uphill on the way back?
    작은 질문 하나요. 돌아가는 길은 오르막인가요?
    ちょっと質問。帰りって上り坂？
    Una preguntita. ¿La vuelta es cuesta arriba?
leo: i'll get the van
    트럭 가져갈게
    車を出すよ
    voy por la furgoneta
