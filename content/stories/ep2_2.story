# The Doll-Maker's Tuesday

@scene workshop
@music StoryCalm
@sound StoryDoorbell
> The doll shop smells of cedar. A hundred button eyes watch you enter.
    인형 가게에는 삼나무 향이 난다. 단추 눈 백 개가 이쪽을 본다.
    人形店は杉の香り。百のボタンの目がこちらを見ている。
    El taller huele a cedro. Cien ojos de botón te ven entrar.
william: Miss Hi. You used the door, and at walking pace. Are you ill?
    하이 양. 문으로, 그것도 걸어서 들어오다니. 어디 아픈가?
    ハイくん。扉から、しかも歩いて入るとは。病気かね？
    Señorita Hi. Por la puerta y andando. ¿Está enferma?

@recall ep2_1 1
hi shy: 1000 said, “{0}” So...
    1000 님이 “{0}” 해서요...
    1000が「{0}」って。だから…
    1000 me dijo: «{0}» Así que...
hi sad: Letter for you, sir. The post office regrets the delay.
    편지 왔습니다. 배달이 늦어 죄송합니다.
    お手紙です。遅くなって申しわけありません。
    Carta para usted. Correos lamenta el retraso.

@music StoryTender
william surprised: This handwriting.
    이 글씨는.
    この字は。
    Esta letra.
> He cleans his spectacles. Then he cleans them again.
    그는 안경을 닦았다. 그리고 한 번 더 닦았다.
    彼は眼鏡をふいた。それから、もう一度ふいた。
    Se limpia las gafas. Luego se las limpia otra vez.
william sad: They appear to be faulty. Would you read it, 1000?
    안경이 고장 난 모양이군. 읽어 주겠나, 1000?
    眼鏡の調子が悪い。読んでくれるかね、1000。
    Parecen averiadas. ¿Me la lee usted, 1000?
@sound StoryPage
> “Dear William, I have run out of coats to pull buttons off.”
    “윌리엄에게. 이제 단추를 뜯을 외투가 없어요.”
    「ウィリアムへ。もうボタンを取るコートがありません」
    «Querido William: ya no me quedan abrigos a los que arrancar botones».
> “So I shall be plain. Here is one golden seed. I have the other.”
    “그러니 솔직히 말할게요. 황금 씨앗 하나를 보내요. 하나는 내게 있어요.”
    「だから正直に。金のタネを一粒送ります。もう一粒は私が」
    «Seré clara. Aquí va una semilla de oro. Yo tengo la otra».
> “Bring it to the hilltop at full moon, and let us grow something.”
    “보름날 언덕 꼭대기로 가져와요. 우리 함께 무언가 키워 봐요.”
    「満月の夜、丘の上へ。ふたりで何かを育てましょう」
    «Tráela a la cima con la luna llena y cultivemos algo juntos».
> “If you do not come, I shall understand. Iris.”
    “오지 않아도 이해할게요. 아이리스.”
    「来なければ、それが答えと受けとります。アイリス」
    «Si no vienes, lo entenderé. Iris».
william sad: She waited. All night, on that draughty hill.
    기다렸겠군. 그 바람 부는 언덕에서 밤새도록.
    待っていたのか。あの風の丘で、一晩じゅう。
    Esperó. Toda la noche, en esa colina con tanto viento.
william sad: In a coat with no buttons.
    단추도 없는 외투를 입고.
    ボタンのないコートで。
    Con un abrigo sin botones.
hi sad: I'm so sorry, Mr William.
    정말 죄송해요, 할아버지.
    本当にごめんなさい。
    Lo siento muchísimo, don William.
william: Sorry? For forty years I believed that I had bored her.
    죄송하다니? 난 사십 년간 내가 지루해서 떠난 줄 알았네.
    なぜ謝る？四十年、退屈な男だから去ったと思っていた。
    ¿Sentirlo? Cuarenta años creí que la había aburrido.
william happy: Miss Hi, this is the finest letter I have ever been brought.
    하이 양, 내 평생 받은 편지 중 최고일세.
    ハイくん、これは生涯最高の配達だよ。
    Señorita Hi, es la mejor carta que me han traído jamás.

@sound StorySparkle
@show golden_seed
> He tips the envelope. A golden Seed rolls out and blinks at the light.
    봉투를 기울이자 황금 씨앗이 굴러 나와 눈을 깜빡였다.
    封筒を傾けると、金のタネが転がり出て、まばたきした。
    Inclina el sobre. Una Semilla de oro sale rodando y parpadea.
william: Good afternoon. I am afraid we have both overslept.
    안녕하신가. 우리 둘 다 늦잠을 잔 모양이군.
    ごきげんよう。お互い、寝過ごしたようだね。
    Buenas tardes. Me temo que a los dos se nos pegaron las sábanas.

@hide
william: But it is very old, and so am I. Is it not too late to plant?
    하지만 이 녀석도 나도 늙었네. 심기엔 너무 늦지 않았나?
    だがタネも私も年をとった。植えるには遅すぎないかね？
    Pero es muy vieja, y yo también. ¿No es tarde para plantarla?

@choice
* It's only well rested.
    푹 쉬었을 뿐이에요.
    よく休んだだけですよ。
    Solo está bien descansada.
william happy: Ha! I shall tell my doctor that about my knees.
    하! 내 무릎도 그렇다고 의사에게 말해야겠군.
    はっ！私のひざもそうだと医者に言おう。
    ¡Ja! Eso le diré al médico de mis rodillas.

* Today is Tuesday.
    오늘은 화요일이에요.
    今日は火曜日ですよ。
    Hoy es martes.
william shy: So it is. Good things always did come in on a Tuesday.
    그렇군. 좋은 일은 늘 화요일에 찾아왔지.
    そうだった。良いことはいつも火曜に来た。
    Así es. Lo bueno siempre llegaba en martes.

@merge
@music StoryCalm
sol surprised: I ran all the way! Vadivoru said sorry to me! What's happened?
    뛰어왔어요! 바디보루가 사과를 하던데! 무슨 일이에요?
    走ってきた！ヴァディヴォルが謝ったの！何ごと？
    ¡Vine corriendo! ¡Vadivoru me pidió perdón! ¿Qué ha pasado?
william: Miss Sol, I have a lodger for your greenhouse.
    솔 양, 온실에 묵을 손님이 하나 있네.
    ソルくん、温室に下宿人を頼みたい。
    Señorita Sol, tengo una huésped para su invernadero.
sol surprised: That's... Is that... It's gold.
    그건... 설마... 금색이잖아요.
    それ…まさか…金色だ。
    Eso es... ¿Es...? Es de oro.
sol shy: I'll guard it with my life. I won't even sleep!
    목숨 걸고 지킬게요. 잠도 안 잘게요!
    命がけで守ります。寝ないで見張ります！
    La protegeré con mi vida. ¡Ni siquiera dormiré!
you: She means that as a figure of speech.
    말이 그렇다는 거겠죠.
    もののたとえですよ。
    Es una forma de hablar.
william: She is Iris's family. She does not.
    아이리스의 핏줄일세. 진심이야.
    アイリスの血筋だ。本気だよ。
    Es familia de Iris. No lo es.
> Before you leave, he sews the Seed a very small scarf.
    떠나기 전, 그는 씨앗에게 아주 작은 목도리를 지어 주었다.
    帰りぎわ、彼はタネに小さな小さなマフラーを縫った。
    Antes de que os vayáis, le cose a la Semilla una bufanda diminuta.
